/*
 * Defines the viewpoints, limits and Place of a shopping street. Model lays the ground and skyline
 * and then runs the builder of each section on the same MeshBuilder. Enliven adds what moves,
 * choosing between blinking cinema lights after dark and birds, petals and balloons by day. The
 * sections share the spots and side constants declared here.
 */
namespace HiddenHorns.Content.Places;

/// <summary>A lane of little shops that opens into the town square, with a cinema and a market yard on its west side.</summary>
public static partial class HighStreet
{
    public static readonly Spot Lane = new(0, 0);
    public static readonly Spot Square = new(0, 18);
    public static readonly Spot TowardsFountain = new(1, 27.5f, 90);
    public static readonly Spot Fountain = new(11, 27.5f, 90);
    /// <summary>
    /// The same position as Fountain, turned from 90 back to 0 so that it faces the north side. It
    /// must stay below Fountain, because static fields are initialised in the order they are
    /// written.
    /// </summary>
    public static readonly Spot EmptyHouse = Fountain.Turned(-90);
    public static readonly Spot TowardsCinema = new(0, 28, -90);
    public static readonly Spot Cinema = new(-9, 28, -90);
    public static readonly Spot MarketYard = new(-19.5f, 33);

    /// <summary>How far ahead of <see cref="EmptyHouse"/> its front stands.</summary>
    public const float ToEmptyHouse = NorthSide - 27.5f;

    private const float NorthSide = 38;
    private const float SouthSide = 19;
    private const float LaneSide = 4.6f;

    public static readonly Place Place = new("High street", Model)
    {
        Music = GameSound.Music_InGame_City,
        Ambience = GameSound.OutsideAmbience,
        Life = Enliven,
    };

    private static void Model(MeshBuilder b, bool isLit)
    {
        b.Land(Paints.Stone);
        b.Skyline(new(0, 28), isLit, radius: 62);
        ModelLane(b, isLit);
        ModelSquare(b, isLit);
        ModelFountainEnd(b, isLit);
        ModelCinemaEnd(b, isLit);
        ModelMarketYard(b, isLit);
    }

    private static void Enliven(SceneObject place, Hour hour)
    {
        place.AddSky(hour);
        // The spray runs by day and by night. It uses the same distance as the fountain's model,
        // so the water rises from the basin.
        place.AddSpray(Fountain.At(0, FountainAhead, up: 2.5f));
        if (hour.IsDark)
        {
            ChaseCinemaLights(place);
            // Nothing below is added after dark, so an effect wanted at both times belongs above
            // the test.
            return;
        }
        place.AddBirds(Square.At(1, 20, up: 9), radius: 5);
        place.AddFlutter(Square.At(-3, 13, up: 4.5f), 2, Trees.Blossom, Palette.White);
        place.AddPigeons(Square.Moved(-0.8f, 8.4f), Square.Moved(1.3f, 5.6f), Fountain.Moved(0.9f, 5.8f));
        Bunch.Under(place, Square.Moved(2.3f, 18)).Swaying(new(3, 0, 5), period: 4);
    }

    private static readonly Model Bunch = new("Balloons", b => b.Balloons(default));
}

namespace HiddenHorns.Content.Places;

/// <summary>A broad quay with the sea on three sides.</summary>
public static class Harbour
{
    public static readonly Spot Gate = new(0, 0);
    public static readonly Spot Berth = new(0, 13);
    public static readonly Spot Yard = new(10, 18, 90);
    public static readonly Spot EastQuay = new(16, 4, 180);

    public static readonly Place Place = new(
        "Harbour",
        (b, _) =>
        {
            b.Land(Paints.Sea);
            b.Paving(default, 54, 54, Paints.Stone, 1.5f);
        }
    )
    {
        Music = GameSound.Music_InGame_RescueLevel,
        Ambience = GameSound.OutsideAmbience,
    };
}

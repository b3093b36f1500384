namespace HiddenHorns.Content.Places;

/// <summary>A paved street.</summary>
public static class Crossroads
{
    public static readonly Place Place = new("Crossroads", (b, _) => b.Tile(default, 200, 200, Palette.Cream))
    {
        Music = GameSound.Music_InGame_City,
        Ambience = GameSound.OutsideAmbience,
    };
}

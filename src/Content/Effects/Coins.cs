namespace HiddenHorns.Content.Effects;

/// <summary>The coin that flies from devils, chests and the repair button.</summary>
public static class Coins
{
    /// <summary>0.7 m across, facing along Z.</summary>
    public static readonly Model Model = new(
        "Coin",
        b =>
        {
            (b.Sides, b.Glow) = (12, 0.55f);
            b.Cylinder(new(0, 0, -0.05f), new(0, 0, 0.05f), 0.35f, Palette.Gold);
            b.Cylinder(new(0, 0, -0.06f), new(0, 0, 0.06f), 0.24f, 0xF0A020);
            b.Box(Vector3.Zero, new(0.08f, 0.28f, 0.15f), 0xFFE58A);
        }
    );

    public static readonly Template Coin = new(
        "Coin",
        root => root.Add(new MeshRenderer(Model.Mesh) { CastsShadow = false })
    );
}

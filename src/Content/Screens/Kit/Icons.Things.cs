/*
 * Paints icons as shared static sprites, each from a painter that works around the centre with y
 * growing downwards. Shapes are stacked back to front, so later ones add shade or hide the joints
 * of earlier ones. The faces at the end pass the painters of Heads straight in.
 */
namespace HiddenHorns.Content.Screens;

public static partial class Icons
{
    public static readonly Sprite Coin = Icon(c =>
    {
        c.Disc(0, 0, 43, 0xF0A020, Ink + 1);
        // Sits 3 higher than the rim of 43, so the two meet at the top and 6 of the rim shows
        // below as the coin's thickness.
        c.Disc(0, -3, 40, Palette.Gold);
        c.Disc(0, -1, 28, 0xE39A18);
        c.Disc(0, 1, 24, 0xFFD75E);
        c.Shape("M0 -17 L5 -6 L17 -4 L8 4 L11 17 L0 10 L-11 17 L-8 4 L-17 -4 L-5 -6 Z", 0xE39A18);
        c.Line("M-31 -14 Q-26 -29 -12 -34", 5, Palette.Cream);
    });

    public static readonly Sprite Gem = Icon(c =>
    {
        c.Shape("M-24 -32 H24 L43 -8 L0 40 L-43 -8 Z", 0x3FD8F2, Ink + 1);
        // The facets reuse corners of the outline above, so a corner must be moved in each shape
        // that shares it.
        c.Shape("M-24 -32 H24 L43 -8 H-43 Z", 0x9AF0FF);
        c.Shape("M18 -8 H43 L0 40 Z", 0x2AA6DE);
        c.Shape("M0 -32 L18 -8 H-18 Z", Palette.White);
    });

    /// <summary>Marks whatever shows an ad.</summary>
    public static readonly Sprite Film = Icon(c =>
    {
        c.Box(-38, -12, 76, 50, 9, Palette.White, Ink);
        c.Shape("M-9 -1 L15 13 L-9 27 Z", Palette.Ink);
        // Puts the origin on the hinge at the board's left, so the clapper and its stripes tilt
        // together and the right end rises by about 14.
        using var _ = c.At(-38, -14, degrees: -11);
        c.Box(0, -15, 76, 15, 3, Palette.White, Ink);
        c.Shape("M14 -15 H25 L18 0 H7 Z M37 -15 H48 L41 0 H30 Z M60 -15 H71 L64 0 H53 Z", Palette.Ink);
    });

    public static readonly Sprite Gun = Icon(c =>
    {
        // Turns everything below, which is therefore drawn as if the gun lay level.
        c.RotateDegrees(-14);
        c.Shape("M-28 0 H-6 L-12 36 H-35 Z", Palette.Slate, Ink - 1);
        c.Shape("M-30 -20 L-38 -38 L-10 -22 Z", Palette.Gold, Ink - 1);
        c.Line("M10 -8 H36", 10, Palette.Steel, Ink - 1);
        c.Disc(37, -8, 8, 0x7DF3FF, Ink - 1);
        // Painted after the grip, the fin and the barrel to cover their inner ends.
        c.Oval(-12, -8, 29, 18, Palette.Red, Ink - 1);
        c.Box(15, -22, 7, 28, 3.5f, Palette.Gold, Ink - 1);
        c.Line("M-28 -14 Q-18 -21 -4 -19", 4, Palette.Red.Lighter(0.7f));
        c.Shape("M-8 -14 L-19 -3 H-12 L-15 5 L-3 -7 H-10 Z", Palette.Cream);
    });

    public static readonly Sprite Scanner = Icon(c =>
    {
        c.RotateDegrees(10);
        c.Box(-8, 14, 16, 30, 6, Palette.Slate, Ink - 1);
        c.Box(-34, -40, 68, 60, 15, Palette.Gold, Ink - 1);
        c.Box(-24, -30, 48, 40, 8, 0x0F4468, 3);
        // Shrinks a head's square of 100 to 42, to suit a screen 48 wide and 40 high.
        using var _ = c.At(0, -12, 0.42f);
        Heads.Devil(c);
    });

    public static readonly Sprite Hammer = Icon(c =>
    {
        c.RotateDegrees(35);
        c.Box(-7, -14, 14, 60, 6, Palette.Wood, Ink);
        c.Box(-29, -38, 58, 29, 8, Palette.Steel, Ink);
        c.Box(-24, -34, 48, 9, 4, Palette.White);
    });

    public static readonly Sprite House = Icon(c =>
    {
        c.Box(16, -36, 12, 26, 2, Palette.Cream, Ink - 1);
        c.Box(-30, -6, 60, 44, 4, Palette.Cream, Ink - 1);
        // The roof covers the foot of the chimney and the top of the walls.
        c.Shape("M-43 -2 L0 -39 L43 -2 Z", Palette.Red, Ink - 1);
        c.Box(-20, 12, 17, 26, 4, Palette.Wood, 2.5f);
        c.Box(7, 11, 14, 14, 2, Palette.Sky, 2.5f);
    });

    public static readonly Sprite Lock = Icon(c =>
    {
        // The arc's ends are 36 apart, twice its radius of 18, so it is a true half circle; the
        // body then covers the ends of the legs.
        c.Line("M-18 -4 V-18 A18 18 0 0 1 18 -18 V-4", 11, Palette.Steel, Ink);
        c.Box(-32, -8, 64, 48, 11, Palette.Gold, Ink);
        c.Disc(0, 10, 8, Palette.Ink);
        c.Line("M0 12 V26", 7, Palette.Ink);
    });

    /// <summary>Its fingertip is 12 left of the centre and 42 above it.</summary>
    public static readonly Sprite Hand = Icon(c =>
    {
        c.Box(-15, 30, 42, 15, 5, Palette.Sky, 4);
        c.Shape(
            "M-20 -35 A8 8 0 0 1 -4 -35 V-12 A7 7 0 0 1 9 -8 A7 7 0 0 1 22 -4 A7 7 0 0 1 34 2 V16 Q34 28 24 33 H-12"
                + " Q-22 26 -36 6 A7.5 7.5 0 0 1 -25 -3 L-20 3 Z",
            Palette.White,
            4
        );
        // The creases start at x -4, 9 and 22, where the arcs of the fingers meet.
        c.Line("M-4 -12 V2 M9 -8 V4 M22 -4 V6", 2.5f, Palette.Steel);
    });

    public static readonly Sprite Devil = Icon(Heads.Devil);
    public static readonly Sprite BeatenDevil = Icon(Heads.BeatenDevil);
    public static readonly Sprite King = Icon(Heads.King);
    public static readonly Sprite Citizen = Icon(Heads.Citizen);
}

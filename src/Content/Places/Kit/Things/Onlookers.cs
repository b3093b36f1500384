namespace HiddenHorns.Content.Places;

/// <summary>Peg dolls for a distant audience, too plain and dim to be taken for anyone who could be shot.</summary>
public static class Onlookers
{
    private static readonly Colour[] Faces = [0xFFC9A0, 0xB0744A, 0xFFDCC4, 0xD0915E];

    /// <summary>0.85 m high with its arms up, and mixed with the colour of what lies behind it.</summary>
    public static void Onlooker(this MeshBuilder b, Spot at, int number, Colour shade)
    {
        using var _ = b.From(at);
        var shirt = Paints.Brights.Cycle(number).Mix(shade, 0.4f);
        b.Sides = 6;
        b.Dome(new(0, -0.1f, 0), new(0.24f, 0.56f, 0.18f), shirt);
        b.Ball(new(0, 0.6f, 0), 0.2f, Faces.Cycle(number * 3).Mix(shade, 0.35f));
        foreach (var side in Scatter.BothSides)
            b.Bar(new(side * 0.14f, 0.25f, 0), new(side * 0.33f, 0.7f, 0), 0.05f, shirt);
    }
}

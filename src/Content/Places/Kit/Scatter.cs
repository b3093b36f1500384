namespace HiddenHorns.Content.Places;

/// <summary>Variety and spacing for scenery, which comes out the same every time that it is modelled.</summary>
public static class Scatter
{
    /// <summary>Chance that belongs to a spot.</summary>
    public static Random Chance(this Spot at) => new((int)(at.X * 7919 + at.Z * 104729 + at.Yaw * 31));

    public static float Range(this Random chance, float from, float to) => float.Lerp(from, to, chance.NextSingle());

    public static T Pick<T>(this Random chance, T[] choices) => choices[chance.Next(choices.Length)];

    /// <summary>A point on the ground in a rectangle around the origin.</summary>
    public static Vector3 Within(this Random chance, float width, float depth) =>
        new(chance.Range(-width, width) / 2, 0, chance.Range(-depth, depth) / 2);

    /// <summary>The middles of equal shares of a length that is centred on 0.</summary>
    public static IEnumerable<(int Index, float Offset)> Across(float length, int count) =>
        Enumerable.Range(0, count).Select(i => (i, ((i + 0.5f) / count - 0.5f) * length));

    /// <summary>How many things of about a size fill a length.</summary>
    public static int Fit(float length, float size) => Math.Max(1, (int)MathF.Round(length / size));

    /// <summary>Headings evenly spaced around the compass.</summary>
    public static IEnumerable<(int Index, float Yaw)> Around(int count) =>
        Enumerable.Range(0, count).Select(i => (i, 360f * i / count));

    /// <summary>To the left and to the right.</summary>
    public static readonly float[] BothSides = [-1, 1];
}

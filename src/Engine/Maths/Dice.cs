namespace HiddenHorns.Engine;

/// <summary>The world's one source of chance, so that the same seed and input give the same run.</summary>
public static class Dice
{
    private static Random Source => World.Current.Random;

    public static float Range(float from, float to) => from + (to - from) * Source.NextSingle();

    /// <summary>A whole number; both bounds can come up.</summary>
    public static int Roll(int lowest, int highest) => Source.Next(lowest, highest + 1);

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Source.Next(choices.Count)];

    public static Vector3 InSphere()
    {
        while (true)
        {
            var point = new Vector3(Range(-1, 1), Range(-1, 1), Range(-1, 1));
            if (point.LengthSquared() <= 1)
                return point;
        }
    }

    /// <summary>A point in the level disc of radius 1.</summary>
    public static Vector3 InDisc() => Vector3.UnitZ.Turned(Angles.Yaw(Range(0, 360))) * MathF.Sqrt(Range(0, 1));
}

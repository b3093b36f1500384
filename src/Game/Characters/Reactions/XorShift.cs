namespace HiddenHorns.Game;

/// <summary>The small random generator with which each character draws its own shock rotations.</summary>
public struct XorShift
{
    private uint _state;

    public XorShift(uint seed)
    {
        _state = seed;
        Draw();
    }

    /// <summary>Three angles from -180 to 180, taken as radians, which only scatters them further.</summary>
    public Quaternion NextRotation() =>
        Angles.Euler(new Vector3(NextAngle(), NextAngle(), NextAngle()) * Angles.ToDegrees);

    private float NextAngle() => -180 + 360 * ((Draw() >> 9) / (float)(1 << 23));

    private uint Draw()
    {
        var drawn = _state;
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return drawn;
    }
}

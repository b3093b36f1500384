using System.Runtime.InteropServices;

namespace HiddenHorns.Content.Cast;

/// <summary>
/// A humanoid's pose, told as a puppeteer would: where the hands and feet are, and how the trunk bends. Turns are Euler
/// degrees (+X bows forwards); for hands and feet on either side, +X is away from the body.
/// </summary>
public record struct Stance()
{
    /// <summary>Moves the whole body, feet and all.</summary>
    public Vector3 Shift;

    /// <summary>Turns the whole body about its hips.</summary>
    public Vector3 Spin;

    /// <summary>Moves the hips while the feet stay planted.</summary>
    public Vector3 Hips = new(0, -0.025f, 0);

    public Vector3 Pelvis;
    public Vector3 Chest;
    public Vector3 Head = new(-5, 0, 0);

    /// <summary>Where a hand is on a body that stands straight; the chest carries it along.</summary>
    public Vector3 Left = new(0.37f, 0.63f, 0.06f),
        Right = new(0.37f, 0.63f, 0.06f);

    /// <summary>How far a foot is from where it rests.</summary>
    public Vector3 LeftFoot = new(0.03f, 0, 0),
        RightFoot = new(0.03f, 0, 0);

    /// <summary>Turns what the right hand holds from upright.</summary>
    public Vector3 Grip;

    /// <summary>Takes the upper half off the legs.</summary>
    public Vector3 Apart;

    /// <summary>Above 0 tall and thin; below 0 squashed.</summary>
    public float Stretch;

    /// <summary>How much the head is blown up.</summary>
    public float Swell;

    /// <summary>How far the head is lifted from the shoulders.</summary>
    public float Neck;

    /// <summary>Degrees by which a cape flies out.</summary>
    public float Billow;

    public Vector3 Hands
    {
        init => Left = Right = value;
    }

    public Vector3 Feet
    {
        init => LeftFoot = RightFoot = value;
    }

    /// <summary>This pose, a share of the way to another.</summary>
    public readonly Stance To(Stance other, float share)
    {
        var mixed = this;
        var from = MemoryMarshal.Cast<Stance, float>(new Span<Stance>(ref mixed));
        var to = MemoryMarshal.Cast<Stance, float>(new Span<Stance>(ref other));
        for (var i = 0; i < from.Length; i++)
            from[i] = float.Lerp(from[i], to[i], share);
        return mixed;
    }
}

/*
 * Spawns particles for one style and moves them until their lifetimes run out. Begin only sets
 * state; the next OnFrame bears the burst and whatever the rate has earned, then moves the whole
 * list, newborns included, and drops those past their lifetime. Emission ending leaves particles
 * in flight, whereas disabling clears them at once. Play and Stop reach every emitter on the
 * object and its descendants.
 */
using System.Runtime.InteropServices;

namespace HiddenHorns.Engine;

/// <summary>One sprite in flight, in world space. It always faces the camera.</summary>
public struct Particle
{
    public Vector3 Position;
    public float Size;
    public float Angle;
    public Colour Colour;

    internal Vector3 Velocity;
    internal float Age;
    internal float Lifetime;
    internal float BirthSize;
    internal float BirthAlpha;
    internal float Spin;
}

/// <summary>Throws out particles, from the moment it is enabled unless told otherwise.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Renderer
{
    /// <summary>
    /// Room for the burst, the longest-lived steady flow with a fifth to spare, and two more: burst
    /// 10, rate 20 and lifetime 0.6 give 10 + 14 + 2 = 26. The list can still grow beyond it.
    /// </summary>
    private readonly List<Particle> _particles = new(style.Burst + (int)(style.Rate * style.Lifetime.Most * 1.2f) + 2);
    private bool _isEmitting;
    private float _time;
    /// <summary>
    /// Births due but not yet made; the fraction left over carries into the next frame, so low
    /// rates still emit.
    /// </summary>
    private float _owed;
    /// <summary>
    /// Null until the first frame after Begin, so that a move made before then does not drag
    /// particles along.
    /// </summary>
    private Vector3? _lastPosition;

    public ParticleStyle Style => style;
    public bool PlaysWhenEnabled { get; init; } = true;

    /// <summary>Multiplies the colours of particles yet to be born.</summary>
    public Colour Tint { get; set; } = Colour.White;

    public bool IsPlaying => _isEmitting || _particles.Count > 0;
    /// <summary>
    /// A view of the list's own storage, to be read before particles are next added or removed.
    /// </summary>
    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(_particles);

    internal override FramePhase Phase => FramePhase.Animation;

    /// <summary>Starts this emitter and those below it.</summary>
    public void Play() => SwitchBelow(Object, on: true);

    /// <summary>Stops this emitter and those below it. Particles in flight live on.</summary>
    public void Stop() => SwitchBelow(Object, on: false);

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled)
            Begin();
    }

    protected override void OnDisabled()
    {
        _particles.Clear();
        _isEmitting = false;
    }

    protected internal override void OnFrame()
    {
        if (_isEmitting)
        {
            // At rate 25 and a 0.1 s frame, 2.5 are owed: two are born and 0.5 is kept.
            for (_owed += style.Rate * Clock.Delta; _owed >= 1; _owed--)
                _particles.Add(Born());
            _time += Clock.Delta;
            // Checked after the births, so even a duration of 0 lets the burst out.
            _isEmitting = style.Loops || _time < style.Duration;
        }

        var position = Object.Position;
        var carried = style.Follows ? position - (_lastPosition ?? position) : Vector3.Zero;
        _lastPosition = position;
        var gravity = style.Gravity * Object.Scale.Y;
        // Changes the structs in place; nothing may add to the list during this loop.
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
            Fly(ref particle, carried, gravity, Clock.Delta);
        _particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    // Fireworks play again and again, so this walks the tree rather than make a list of it.
    private static void SwitchBelow(SceneObject item, bool on)
    {
        for (var i = 0; i < item.Components.Count; i++)
            if (item.Components[i] is ParticleEmitter emitter)
            {
                if (on)
                    emitter.Begin();
                else
                    emitter._isEmitting = false;
            }
        for (var i = 0; i < item.Children.Count; i++)
            SwitchBelow(item.Children[i], on);
    }

    private void Begin() => (_isEmitting, _time, _owed, _lastPosition) = (true, 0, style.Burst, null);

    private Particle Born()
    {
        var scale = Object.Scale.Y;
        // Draws the cosine, not the angle, because equal steps of cosine cover equal areas of a
        // sphere; evenly drawn angles would crowd round the axis.
        var tilt = MathF.Acos(Dice.Range(MathF.Cos(style.Spread * Angles.ToRadians), 1)) * Angles.ToDegrees;
        var direction = Vector3.UnitY.Turned(Object.Rotation * Angles.Euler(tilt, Dice.Range(0, 360), 0));
        var colour = Dice.Pick(style.Colours) * Tint;
        // Size stays 0 here until Fly sets it later in the same frame.
        return new()
        {
            Position = Object.Position + Dice.InSphere() * style.Radius * scale,
            Velocity = direction * style.Speed.Draw() * scale,
            Lifetime = style.Lifetime.Draw(),
            BirthSize = style.Size.Draw() * scale,
            BirthAlpha = colour.A,
            Colour = colour,
            Angle = style.Spin == 0 ? 0 : Dice.Range(0, 360),
            Spin = Dice.Range(-style.Spin, style.Spin),
        };
    }

    private void Fly(ref Particle particle, Vector3 carried, float gravity, float seconds)
    {
        particle.Age += seconds;
        // Dividing lets positive drag slow a particle without reversing it, however long the
        // frame.
        particle.Velocity = (particle.Velocity - Vector3.UnitY * gravity * seconds) / (1 + style.Drag * seconds);
        particle.Position += particle.Velocity * seconds + carried;
        particle.Angle += particle.Spin * seconds;

        var life = particle.Age / particle.Lifetime;
        // With a fade of 0.4, a particle at 0.8 of its life has opacity 0.2 / 0.4 = 0.5. A fade of
        // 0 skips the division.
        var opacity = style.Fade > 0 ? Math.Clamp((1 - life) / style.Fade, 0, 1) : 1;
        particle.Size = particle.BirthSize * float.Lerp(1, style.Growth, Ease.OutQuad.At(life));
        particle.Colour = particle.Colour.WithAlpha(particle.BirthAlpha * opacity);
    }
}

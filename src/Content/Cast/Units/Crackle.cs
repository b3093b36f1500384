/*
 * Creates two emitters on waking and drives them from the unit's state in each late frame. IsLive
 * tells whether the shock shows now, and _wasLive remembers the last answer, so that emitters are
 * started and stopped only when it changes. The bolts loop until they are stopped here, while the
 * smoke starts as they end and is left to run out.
 */
using HiddenHorns.Content.Effects;

namespace HiddenHorns.Content.Cast;

/// <summary>The lightning that plays over a unit while it is shocked, and the smoke that rises from it afterwards.</summary>
internal sealed class Crackle(ReactionHandler handler, Figure inward, Repertoire repertoire) : Component
{
    private static readonly ParticleStyle Bolts = new(Sparks.Bolt)
    {
        Colours = [0xFFF04A, 0x7FF0FF, Palette.White],
        Loops = true,
        Burst = 6,
        Rate = 55,
        Lifetime = (0.1f, 0.2f),
        Speed = (1, 3),
        Size = (0.35f, 0.7f),
        Radius = 0.75f,
        Spin = 200,
        Fade = 0.1f,
    };

    private static readonly ParticleStyle Smoke = new(Sparks.Puff)
    {
        Colours = [Palette.Slate, Palette.Steel],
        Duration = 2.6f,
        Rate = 9,
        Lifetime = 0.9f,
        Speed = (0.9f, 1.3f),
        Size = 0.16f,
        Spread = 14,
        Radius = 0.12f,
        Growth = 2.6f,
        Spin = 60,
    };

    private ParticleEmitter _bolts = null!;
    private ParticleEmitter _smoke = null!;
    private bool _wasLive;

    // A drone is given no pose for its shock, and the revolver borrows that pose for its swings.
    private bool IsLive =>
        handler.currentReactionCheck is CharacterReaction.Shocked or CharacterReaction.Frogman
        && inward.Animator.Enabled
        && (handler is DroneReactionHandler ? handler.ReactingToHit() : inward.Animator.Current == repertoire.Shocked);

    protected override void OnWake() => (_bolts, _smoke) = (Emitter(Bolts), Emitter(Smoke));

    protected override void OnLateFrame()
    {
        // The emitters are also moved while they only play out, so the smoke keeps to the head
        // after the shock. Because this comes before Play, the first bolts already appear at the
        // aim point.
        if (IsLive || _bolts.IsPlaying || _smoke.IsPlaying)
        {
            _bolts.Object.Position = handler.AimPoint.Position;
            _smoke.Object.Position = inward[Joint.Head].ToWorld(Head.Middle * 2);
        }
        // Without this test Play or Stop would be called again in every frame.
        if (IsLive == _wasLive)
            return;
        _wasLive = IsLive;
        if (_wasLive)
            _bolts.Play();
        else
            _bolts.Stop();
        // IsLive also turns false when the animator is disabled, and a shock that ends that way
        // leaves no smoke.
        if (!_wasLive && inward.Animator.Enabled)
            _smoke.Play();
    }

    private ParticleEmitter Emitter(ParticleStyle style)
    {
        var source = Object.Child("Crackle");
        (source.Layer, source.LocalScale) = (Layer.Default, inward.Body.LocalScale);

        // Nothing may show on spawning, so each emitter waits for OnLateFrame to play it.
        return source.Add(new ParticleEmitter(style) { PlaysWhenEnabled = false });
    }
}

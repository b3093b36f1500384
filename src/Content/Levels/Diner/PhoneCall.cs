/*
 * Runs a telephone call that draws a cook out from behind his counter. Expect builds the telephone
 * and arranges for Ring to start 5 metres before the first stop. Ring shakes the receiver for a
 * while, sends the cook off through Dash, then waits; Dash lays a path whose callbacks make him
 * jump and finally call Answer. Answer hides the receiver, which is also the signal that ends the
 * wait in Ring. A hit on the cook or a failed level cuts the call short at any of these steps.
 */
using HiddenHorns.Content.Cast;
using HiddenHorns.Content.Effects;
using HiddenHorns.Content.Places;

namespace HiddenHorns.Content.Levels;

/// <summary>A telephone that rings until the cook has vaulted the counter to answer it.</summary>
public sealed class PhoneCall(Actor cook, SceneObject receiver, ParticleEmitter ringing) : Component
{
    private const float RingSeconds = 2;
    private const float DashSpeed = 3;

    /// <summary>Half of what the cook covers in the air.</summary>
    private const float TakeOff = 1.2f;

    /// <summary>
    /// The stool, the telephone on it and the cradle are all measured from this height.
    /// </summary>
    private const float StandHeight = 0.8f;

    /// <summary>
    /// Right and ahead of the stop, not of the cook.
    /// </summary>
    private static readonly Vector2 PhoneAt = new(0.4f, 6);
    private static readonly Vector3 Cradle = new(0, StandHeight + 0.42f, 0);

    private static readonly Model Phone = new("Telephone", ModelPhone);
    private static readonly Model Receiver = new("Receiver", ModelReceiver);

    private static readonly ParticleStyle Rings = new(Sparks.Ring)
    {
        Colours = [Palette.Gold],
        Loops = true,
        Rate = 4,
        Size = 0.6f,
        Growth = 3,
    };

    private static readonly Act Answering = new(
        nameof(Answering),
        4,
        t =>
            Stances.Standing(t) with
            {
                Head = new(-6 + 3 * t.Wave(6), 8 * t.Wave(1), -9),
                Right = new(0.42f, 1.36f, 0.1f),
                Left = Stances.OnHip,
            },
        new Held(Joint.RightHand, new("Receiver in hand", ModelHeldReceiver))
    )
    {
        Talks = true,
    };

    /// <summary>
    /// Asked again after each delay, since the cook may be hit while it rings or while he runs.
    /// </summary>
    private bool IsWaiting => !cook.Handler.ReactingToHit() && !Managers.Levels.isLevelFail;

    public static void Expect(Actor cook)
    {
        var phone = Phone.Under(cook.Stage.Scenery, cook.Spot.Moved(PhoneAt.X, PhoneAt.Y));
        // Kept from playing by itself, so that no rings show until Ring starts it.
        var ringing = phone.Child("Ringing", Cradle).Add(new ParticleEmitter(Rings) { PlaysWhenEnabled = false });
        var call = phone.Add(new PhoneCall(cook, Receiver.Under(phone, Cradle), ringing));
        cook.Expect(Answering);
        cook.Stage.Before(0, metres: 5, () => call.Run(call.Ring()));
    }

    private Routine Ring()
    {
        ringing.Play();
        var rattle = receiver.Add(new Motion(Rattle));
        Stage.Play(GameSound.Phone_Rinning);
        yield return Wait.Seconds(RingSeconds);
        Stage.Play(GameSound.Phone_Rinning);
        Dash();
        // Ends when Answer hides the receiver, or when the cook is hit or the level fails and
        // nobody will answer.
        while (IsWaiting && receiver.IsActive)
            yield return Wait.NextFrame;
        ringing.Stop();
        rattle.Enabled = false;
        // Disabling the motion would leave the receiver wherever it was; at 0 seconds both sines
        // are 0, which lays it back in the cradle.
        Rattle(receiver, 0);
    }

    private void Dash()
    {
        if (!IsWaiting)
            return;
        var way = cook.PathThrough([new(cook.Role.Offset.X, PhoneAt.Y + 0.4f)]);
        // Turns a distance ahead of the stop into one along his path, so he jumps 1.2 before the
        // counter. From 11.2 to 6.4 he covers about 4.8, or 1.6 seconds at DashSpeed.
        way.At(cook.Role.Offset.Z - Diner.ToCounter - TakeOff, cook.Handler.ActivateJumpAnimation)
            .At(way.Length, Answer);
        Perform(Acts.Jog);
        (cook.Follower.Path, cook.Follower.Speed, cook.Follower.IsFollowing) = (way, DashSpeed, true);
    }

    private void Answer()
    {
        // Done before the check, so that a cook who has been hit stops following the path too.
        cook.Follower.IsFollowing = cook.Handler.DeathPosSnapCheck = false;
        if (!IsWaiting)
            return;
        // The act draws a receiver in his hand, so the one on the telephone has to go.
        receiver.Hide();
        Perform(Answering);
    }

    /// <summary>
    /// Gives both of his forms the same act, so they match whichever is seen. Both animators must
    /// exist.
    /// </summary>
    private void Perform(Act act) =>
        cook.Handler.humanAnimator!.Controller = cook.Handler.otherFormAnimator!.Controller = act;

    /// <summary>
    /// Four hops and seven full swings a second: at 0.125 seconds it is 0.2 up and rolled by about
    /// -11 degrees.
    /// </summary>
    private static void Rattle(SceneObject receiver, float seconds)
    {
        receiver.LocalPosition = Cradle + Vector3.UnitY * 0.2f * MathF.Abs(float.SinPi(4 * seconds));
        receiver.LocalEuler = Vector3.UnitZ * 16 * float.SinPi(14 * seconds);
    }

    private static void ModelPhone(MeshBuilder b)
    {
        b.Stool(default, Palette.Cream, StandHeight);
        using var _ = b.At(0, StandHeight, 0);
        b.Glow = 0.3f;
        b.Pyramid(default, new(0.56f, 0.34f, 0.42f), Palette.Red, top: 0.55f);
        using var dial = b.At(new(0, 0.17f, -0.18f), new(16, 0, 0));
        b.Roundel(default, 0.14f, Palette.Cream);
        foreach (var (_, roll) in Scatter.Around(8))
            using (b.At(euler: new(0, 0, roll)))
                b.Roundel(new(0, 0.095f, -0.01f), 0.024f, Palette.Ink, 6);
    }

    private static void ModelReceiver(MeshBuilder b)
    {
        b.Glow = 0.3f;
        b.Capsule(new(-0.26f, 0.02f, 0), new(0.26f, 0.02f, 0), 0.06f, Palette.Red);
        foreach (var side in Scatter.BothSides)
            b.Post(new(side * 0.28f, -0.13f, 0), 0.17f, 0.125f, Palette.Red, 0.06f);
    }

    private static void ModelHeldReceiver(MeshBuilder b)
    {
        using var _ = b.At(new(0.04f, 0.06f, 0), new(0, 0, -90), new(0.8f));
        ModelReceiver(b);
    }
}

/*
 * Stages a fight between two actors, timed by how far the ride has travelled from the first stop
 * towards the second. Arrange prepares the effect cloud, gives both rivals their running paths and
 * registers the distance triggers. Begin then starts the cloud, and after Seconds a callback
 * knocks both rivals down. SquareUp is run by each rival's own path when he reaches the mat, so it
 * does not wait for the ride.
 */
using HiddenHorns.Content.Cast;
using HiddenHorns.Content.Effects;
using HiddenHorns.Content.Places;

namespace HiddenHorns.Content.Levels;

/// <summary>Two who quarrel at the first stop run off to settle it on a mat, and the ride pauses to watch.</summary>
internal static class Brawl
{
    private const float Seconds = 2.8f;
    private const float Apart = 0.6f;

    /// <summary>How far past the first stop the ride pauses.</summary>
    private const float Ringside = 4;

    private static readonly ParticleStyle Dust = new(Sparks.Puff)
    {
        Duration = 0.05f,
        Burst = 2,
        Lifetime = 0.55f,
        Size = (1, 1.5f),
        Speed = (0.4f, 1.2f),
        Growth = 1.3f,
        Spin = 120,
        Fade = 0.25f,
    };
    private static readonly ParticleStyle Stars = new(Sparks.Star)
    {
        Colours = [Palette.Gold, Palette.Orange, Palette.Pink],
        Duration = 0.05f,
        Burst = 3,
        Lifetime = 0.7f,
        Size = (0.3f, 0.55f),
        Speed = (3, 5),
        Spread = 90,
        Gravity = 6,
        Spin = 400,
    };

    /// <summary>
    /// Static fields are initialised in the order they are written, so Dust and Stars must stay
    /// above this array; Blow reads Dust as well.
    /// </summary>
    private static readonly Template[] Effects =
    [
        Bursts.Of("Dust", Dust, Stars),
        Bursts.Of("Dust", Dust),
        Bursts.Of("Dust", Dust),
        Blow("POW!", Palette.Red),
        Blow("BIFF!", Palette.Blue),
    ];

    public static void Arrange(Stage stage, Spot mat, Actor[] rivals)
    {
        var middle = stage.Marker(mat.At(0, -0.6f, up: 1.15f));
        var cloud = middle.Add(
            new FightEffectsManager
            {
                fightEffectPrefabs = Effects,
                spawnPoint = middle,
                spawnInterval = 0.06f,
                totalGenerationDuration = Seconds,
                positionSpreadRadius = 0.95f,
                randomizeScale = true,
            }
        );
        // Zip pairs the rivals with the two sides and would drop a third rival. The same pairing
        // is used for the knock-out, so each man falls on his own side.
        foreach (var (rival, side) in rivals.Zip(Scatter.BothSides))
            SendToTheMat(rival, mat, side);

        // Before counts metres back from stop 1, so ride minus d means d metres past stop 0. If
        // the stops are 12 apart, the tools go at 11.7 to go, the fight starts at 9.5 and the ride
        // halts at 8.
        var ride = stage.DistanceOf(1) - stage.DistanceOf(0);
        stage.Glance(1, middle, from: ride - 0.3f, to: ride - Ringside - 1.5f);
        stage.Before(1, ride - 0.3f, stage.Ride.DeactivateTools);
        stage.Before(1, ride - Ringside + 1.5f, Begin);
        // The fight begins 1.5 metres before this halt and lasts 2.8 seconds, while the halt lasts
        // 3.5. The knock-out therefore comes during the halt, with at least 0.7 seconds left to
        // watch it.
        stage.Before(1, ride - Ringside, () => stage.Ride.StopMovementFor(Seconds + 0.7f));

        void Begin()
        {
            cloud.StartFightEffects();
            stage.After(
                Seconds,
                () =>
                {
                    Stage.Play(GameSound.Character_Falldown);
                    foreach (var (rival, side) in rivals.Zip(Scatter.BothSides))
                        KnockOut(rival, mat, side);
                }
            );
        }
    }

    private static void SendToTheMat(Actor rival, Spot mat, float side)
    {
        // The cast throws if the rival's handler is of another type, so this suits only actors
        // that have a CharacterReactionHandler.
        var fighter = (CharacterReactionHandler)rival.Handler;
        var way = rival.Stage.Path([rival.Object.Position, mat.At(2.5f, -1 + side * Apart), mat.At(side * Apart, 0)]);
        fighter._fightingAnimator = Acts.SitDazed;
        rival.Runner.isFightLevel = true;
        rival.Runner._runawaySpline = way.At(way.Length, SquareUp);
        // A closed ring of radius Apart round the middle of the mat, so it passes through the
        // places where the two run-up paths end.
        rival.Runner.alternateSpline = rival.Stage.Path(
            [.. Scatter.Around(6).Select(step => mat.Turned(step.Yaw).At(0, Apart))],
            isClosed: true
        );

        void SquareUp()
        {
            rival.Follower.Speed = 0;
            rival.Follower.FacesAlongPath = false;
            // Sides 1 and -1 give yaws 180 degrees apart, which turns the rivals to face each
            // other across the middle.
            rival.Object.TurnTo(Angles.Yaw(mat.Yaw - side * 90), 0.2f);
            fighter.humanAnimator!.Speed = 1;
            fighter.ActivateFightAnimation();
        }
    }

    private static void KnockOut(Actor rival, Spot mat, float side)
    {
        // The follower is switched off first, so that it cannot pull the rival back to his path
        // during the jump. He lands 0.9 from the middle, 0.3 further out than he stood.
        rival.Follower.IsFollowing = false;
        rival.Object.JumpTo(mat.At(side * 0.9f, 0), 0.6f, 0.35f);
        rival.Object.Rotation = Angles.Yaw(mat.Yaw + 180);
        rival.Handler.humanAnimator!.Controller = Acts.SitDazed;
        rival.Handler.devilStunEffects?.Show();
    }

    private static Template Blow(string word, Colour ink)
    {
        var splash = new Sprite(
            128,
            128,
            canvas =>
            {
                canvas.Shape(
                    "M64 8 L76 34 L106 20 L98 48 L123 62 L98 76 L108 106 L77 94 L64 121 L51 94 L20 106 L30 76 L5 62 L30 48 L22 20 L52 34 Z",
                    Palette.Gold,
                    ink: 3
                );
                canvas.Letter(word, 64, 64, 30, ink, Palette.White, 3, maxWidth: 90);
            }
        );
        // The word is a single particle that rises out of a dust puff and outgrows its starting
        // size, so each spawn shows it once.
        return Bursts.Of(
            word,
            Dust,
            new(splash)
            {
                Duration = 0.05f,
                Burst = 1,
                Lifetime = 0.45f,
                Size = 0.8f,
                Speed = 2.5f,
                Drag = 3,
                Growth = 1.6f,
                Fade = 0.2f,
            }
        );
    }
}

/*
 * Stages the bathroom entrance, where a queue has to be scanned before the fight. Hang runs as the
 * level's script: it fills the LevelPhaseManager with doors, queue and hidden crowd, then
 * registers triggers on the stage. Control hangs on isScannOnlyLevel: while it is true
 * InsistOnAScan may run, and once it is false StopTheMusicUntilTheLounge takes over.
 */
using HiddenHorns.Content.Cast;
using HiddenHorns.Content.Effects;
using HiddenHorns.Content.Places;

namespace HiddenHorns.Content.Levels;

/// <summary>A queue outside a steaming bathroom. Scanning it turns the camera back to the doors, which fly open.</summary>
internal static class BathroomDoors
{
    /// <summary>The scan turns the camera back by as much.</summary>
    private const float GlanceAtQueue = -25;

    private const float PatienceSeconds = 2.5f;

    private static readonly ParticleStyle Shower = new(Sparks.Dot)
    {
        Colours = [Palette.White, Palette.Sky],
        Loops = true,
        Rate = 40,
        Lifetime = 0.6f,
        Speed = (1.5f, 2),
        Spread = 22,
        Size = (0.06f, 0.1f),
        Gravity = 6,
    };

    public static void Hang(Stage stage)
    {
        var (phases, room) = (stage.Phases, stage.From(Home.Bathroom));
        // Raised before the triggers are registered, because the last of them waits for it to be
        // false and would otherwise be met from the start.
        phases.isScannOnlyLevel = true;
        (phases.doorOne, phases.doorTwo) = (Door(room, side: -1), Door(room, side: 1));
        phases.objectToHideThisLevel = Queue(phases.objectToHide!);
        // Hidden until the doors open, or they could be shot through them.
        phases.objectToShow = stage.Crowds[0][0].Object.Parent!;
        // Actors are spawned under their crowd, so the parent of the first one is the whole first
        // crowd. The crowds must exist before Hang runs.
        phases.objectToShow.Hide();
        room.Child("Shower", new(Home.TubRight, 3.1f, Home.TubAhead), new(180, 0, 0)).Add(new ParticleEmitter(Shower));
        foreach (var side in Scatter.BothSides)
            room.AddSmoke(new(side * 1.5f, 0.1f, Home.DoorsAhead + 0.3f));

        stage.OnSettingOff(() => stage.KeepSounding(GameSound.TakingShower, 4, untilClearing: 0));
        stage.Before(stop: 0, metres: 2, () => stage.Ride.RotateCamera(GlanceAtQueue));
        // The pattern also fails while Player is null, so the trigger simply waits.
        stage.When(
            () => phases.isScannOnlyLevel && Player is { _isToolsActivated: true, _isLaserGunActive: true },
            () => InsistOnAScan(phases)
        );
        stage.When(() => !phases.isScannOnlyLevel, () => StopTheMusicUntilTheLounge(phases));
    }

    /// <summary>
    /// Side -1 is the left door and 1 the right. The hinge sits at the outer edge, the scale of
    /// -side mirrors the one model towards the middle, and the doors open by 100 and -100 degrees.
    /// </summary>
    private static DoorController Door(SceneObject room, float side)
    {
        var hinge = room.Child("Hinge", new(side * Home.DoorWidth, 0, Home.DoorsAhead));
        Home.BathroomDoor.Under(hinge).WithoutShadow().LocalScale = new(-side, 1, 1);
        return hinge.Add(
            new DoorController
            {
                doorToAnimate = hinge,
                isYAxis = true,
                openAngleY = -side * 100,
                animationDuration = 0.6f,
            }
        );
    }

    private static SceneObject Queue(SceneObject parent)
    {
        // Turned by the same angle as the camera's glance, so the offsets below are laid out as
        // the player sees them.
        var view = Home.Bathroom.Turned(GlanceAtQueue);
        var queue = parent.Child("Queue", view.Position, Vector3.UnitY * view.Yaw);
        Join(Looks.Dad, Acts.Argue, new(0, 0, 6.5f), yaw: 140);
        Join(Looks.Kid, Acts.Twist, new(-0.85f, 0, 6.9f), yaw: 165);
        Join(Looks.Student, Acts.Phone, new(-1.75f, 0, 7.3f), yaw: 150);

        // It fills the view, so that the first scan counts wherever it is made.
        var screen = queue.Child("Scan area", new(0, 1.2f, 5.5f));
        // At 5.5 ahead it stands before the nearest person, who is at 6.5.
        screen.Layer = Layers.CitizenCheck;
        screen.Add(new BoxCollider(new(12, 12, 0.1f)));
        return queue;

        void Join(Look look, Act act, Vector3 position, float yaw)
        {
            var person = Units.Citizen(look, act).Spawn(queue);
            (person.LocalPosition, person.LocalEuler, person.Layer) = (position, new(0, yaw, 0), Layers.CitizenCheck);
        }
    }

    /// <summary>There is nobody to shoot yet, so the scanner comes back to a player who has put it away.</summary>
    private static Routine InsistOnAScan(LevelPhaseManager phases)
    {
        // Time adds up only while the laser gun is active; a frame without it starts the count
        // again from 0.
        for (var idle = 0f; phases.isScannOnlyLevel; idle = Player._isLaserGunActive ? idle + Clock.Delta : 0)
        {
            if (idle > PatienceSeconds)
                Player.GunScannerSwitch();
            yield return Wait.NextFrame;
        }
    }

    private static Routine StopTheMusicUntilTheLounge(LevelPhaseManager phases)
    {
        phases.PlayDoorOpenSound();
        // Polls once a frame, so the music can't start before the scan is marked done, however
        // long the doors take.
        while (!phases.isScannedDone)
            yield return Wait.NextFrame;
        Audio.PlayMusic(phases.levelBGAudio, delay: 2.5f, loop: true);
    }
}

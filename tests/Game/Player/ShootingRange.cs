/*
 * Builds a playable game around a level of its own, so that tests of the tools need no real level.
 * The constructor swaps the level list for one entry, starts it, hides the panels, stops the
 * player and hands out the tools. Tests then place targets with Stand, aim at their Pixel and read
 * their Hits. Disposing of the range disposes of the playthrough under it.
 */
using HiddenHorns.Playtest;

namespace HiddenHorns.Tests;

/// <summary>The whole game on a bare level with a straight path, the tools in hand, and targets that count their hits.</summary>
internal sealed class ShootingRange : IDisposable
{
    public static readonly Vector2 Sky = new(270, 800);
    public static readonly Vector2 Ground = new(270, 280);

    public ShootingRange(string gun = "WPN_1", LevelType type = LevelType.Linear, int levelId = 7)
    {
        Game = Playthrough.AtMenu(new Setup { Gun = gun }.OnlyLevels(2));
        // The template goes in under the same name as levelResourcePath below, which is how the
        // level entry leads to BuildLevel.
        Game.World.Resources.Add(nameof(ShootingRange), new Template(nameof(ShootingRange), BuildLevel));
        // This ID must equal the levelId of the single entry below, or the list of IDs would name
        // a level that the data lacks.
        Game.Levels.remoteConfigIDs = [levelId];
        Game.Levels.allLevelsDataAssets =
        [
            new()
            {
                levelId = levelId,
                _levelType = type,
                levelResourcePath = nameof(ShootingRange),
            },
        ];
        // Init comes only after the IDs, the level data and the template are in place, since it
        // works from them.
        Game.Levels.Init();
        Game.Managers.uiManager.HideAllPanels();
        Player.Init();
        // Speed 0 keeps the player where he is, so a target's pixel stays good between aiming and
        // firing.
        Player.SetNewMovementSpeed(0);
        Player.SetupTools();
        Game.Wait(1);
    }

    public Playthrough Game { get; }
    public PlayerController Player => Game.Player;
    public Gun Gun => (Gun)Player.CurrentLaserGun!;
    public ScannerLogic Scanner => Player.CurrentScanner!;

    public static ShootingRange Armed(string gun, LevelType type = LevelType.Linear)
    {
        var range = new ShootingRange(gun, type);
        // Switching is a toggle, so it is done only when the gun is not yet in hand; otherwise it
        // would put the gun away.
        if (!range.Game.HoldsGun)
            range.Game.SwitchTools();
        return range;
    }

    /// <summary>Stands a unit 8 m ahead, with its collider on a child.</summary>
    public Target Stand(string tag, float x = 0)
    {
        var unit = SceneObject.Create("Target", new(x, 1, 8));
        var body = unit.Child("Body");
        (body.Tag, body.Layer) = (tag, Layers.Tappable);
        body.Add(new BallCollider(0.5f));
        // The collider sits on the child while the Target sits on the unit, and this reference
        // leads from the one to the other.
        body.Add(new ParentRefdHandler { parentRef = unit });
        return unit.Add(new Target());
    }

    /// <summary>Taps, and tells whether the gun fired.</summary>
    public bool Fires(Vector2 pixel)
    {
        var fired = false;
        // The handler stays on the gun after the call, but a later call has a flag of its own, so
        // earlier handlers cannot change its answer.
        Gun.Fired += () => fired = true;
        Game.Tap(pixel);
        return fired;
    }

    public void Dispose() => Game.Dispose();

    private static void BuildLevel(SceneObject level)
    {
        level.Add(
            new SplineData
            {
                _splinePath = level.Add(new Spline([default, new(0, 0, 10), new(0, 0, 20), new(30, 0, 40)])),
            }
        );
        level.Layer = Layers.Ground;
        // The box is 1 thick and centred at -0.5, so its top lies at height 0, level with the
        // start of the path.
        level.Add(new BoxCollider(new(100, 1, 100)) { Centre = new(0, -0.5f, 0) });
    }

    internal sealed class Target : Component, IReactable
    {
        public List<CharacterReaction> Hits { get; } = [];
        public SceneObject AimPoint => Object;
        public Vector2 Pixel => Camera.Main!.WorldToScreen(Object.Position).AsVector2();

        public void ReactToHit(CharacterReaction reaction) => Hits.Add(reaction);

        /// <summary>
        /// A target only records hits; a test that leads the game into the other reactions fails
        /// with this exception.
        /// </summary>
        public Routine ReactWhenNPCDie() => throw new NotSupportedException();

        public void TriggerSpecificReaction(NPCReactionType type) => throw new NotSupportedException();
    }
}

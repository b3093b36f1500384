using HiddenHorns.Playtest;

namespace HiddenHorns.Tests;

/// <summary>Loads a bare level of a test's own making into a running game.</summary>
internal static class Staging
{
    extension(Playthrough game)
    {
        // The build callback runs inside the template, before the player is initialised, so
        // whatever it adds or assigns is there when the player starts. On return the player is
        // standing still.
        public LevelPhaseManager Stage(
            int id,
            Action<LevelPhaseManager> build,
            LevelType type = LevelType.Linear,
            int enemies = 0,
            int position = 1
        )
        {
            game.World.Resources.Add(
                "Staged",
                new Template(
                    "Staged",
                    root =>
                    {
                        // A straight path of 500 units along Z, so distance travelled and Z
                        // position agree.
                        var path = root.Add(new Spline([Vector3.Zero, Vector3.UnitZ * 500]));
                        build(
                            root.Add(
                                new LevelPhaseManager
                                {
                                    _SplineData = root.Add(new SplineData { _splinePath = path }),
                                    _playerMovementSpeed = 5,
                                }
                            )
                        );
                    }
                )
            );
            var levels = game.Levels;
            // Goes in at the front, ahead of any level already listed under the same id.
            levels.allLevelsDataAssets.Insert(
                0,
                new()
                {
                    levelId = id,
                    levelResourcePath = "Staged",
                    _levelType = type,
                    numberOfEnemy = enemies,
                }
            );
            // Repeats the id up to and including the wanted position, so position 1 gives two
            // entries and both lead to the staged level. It has to be in place before Init and
            // LoadLevel.
            levels.remoteConfigIDs = [.. Enumerable.Repeat(id, position + 1)];
            levels.Init();
            levels.LoadLevel(position);
            game.Player.Init();
            // The level asks for a speed of 5. Setting 0 after Init keeps the player from riding
            // off while a test waits.
            game.Player.SetNewMovementSpeed(0);
            return game.Phases!;
        }

        public bool IsBlocked => game.Managers.uiManager.switchBlocker.IsActive;

        // Counts the voices now playing a clip listed under this sound, among effects and music
        // alike. A clip listed in two matching rows would have its voices counted twice.
        public int Sounding(GameSound sound) =>
            game
                .Managers.audioManager.sfxClips.Concat(game.Managers.audioManager.musicClips)
                .Where(row => row.soundType == sound)
                .Sum(row => game.World.Voices.Count(voice => voice.IsSounding && voice.Clip == row.clip));
    }

    extension(LevelPhaseManager level)
    {
        /// <summary>Gives the level one phase for each count of devils, with two citizens in each.</summary>
        public void Cast(params int[] devils) =>
            level.phases = [
                .. devils.Select(count => new LevelPhaseData
                {
                    enemiesInPhase =
                    [
                        .. Enumerable.Range(0, count).Select(_ => new PhaseEnemys(default, level.Hire(Tags.Devil))),
                    ],
                    npcsInPhase = [new(0, level.Hire(Tags.Citizen)), new(1, level.Hire(Tags.Citizen))],
                }),
            ];

        // Indexing throws when no enemy is active, so call this only while a devil is left in the
        // current phase.
        public void HitNextDevil() => level.HandleDuckAnimations(level.GetActiveEnemies()[0]);

        private SceneObject Hire(string tag)
        {
            // Created inactive, so a unit appears only when something in the level brings it on.
            var unit = level.Object.Child(tag, active: false);
            unit.Tag = tag;
            return unit.Add(new StandIn()).Object;
        }
    }

    /// <summary>
    /// The cast throws for a unit that was not made by Cast.
    /// </summary>
    public static List<NPCReactionType> Orders(this IReactable unit) => ((StandIn)unit).Orders;

    /// <summary>A unit that only notes what it is told.</summary>
    private sealed class StandIn : Component, IReactable
    {
        public List<NPCReactionType> Orders { get; } = [];
        public SceneObject AimPoint => Object;

        public void ReactToHit(CharacterReaction reaction) { }

        /// <summary>
        /// An empty sequence is finished at its first step, so whoever runs this routine is not
        /// held up.
        /// </summary>
        public Routine ReactWhenNPCDie() => Enumerable.Empty<Wait>().GetEnumerator();

        public void TriggerSpecificReaction(NPCReactionType type) => Orders.Add(type);
    }
}

namespace HiddenHorns.Content.Cast;

/// <summary>
/// Everyone who can be shot, wired and ready to spawn. A unit's root is at its feet and it faces +Z; a flyer's root is at
/// its middle, to be placed in the air. Paths and escapes are the level's to add.
/// </summary>
public static class Units
{
    /// <summary>The devil in disguise who is shot again and again in the weapon demos.</summary>
    public static readonly Template Dummy = new(
        "Dummy",
        root =>
        {
            var casting = Person(Looks.Businessman, DevilModel.Breeds[0], Acts.Idle);
            casting.Assemble(root, form => new DemoCharacterReactionHandler { otherForm = form });
        }
    );

    public static Template Citizen(Look look, Act act) =>
        new(look.Name, root => Person(look, SkeletonModel.Form, act).Innocent(root, Character));

    public static Template Disguised(Look look, Act act) =>
        new(
            look.Name,
            root => Person(look, Dice.Pick(DevilModel.Breeds), act).Enemy(root, Character, new DevilEnemy())
        );

    /// <param name="act">One of <see cref="CreatureActs"/>, in place of the creature's own.</param>
    public static Template Citizen(Creature kind, Act? act = null) =>
        new(kind.Guise.Outward.Model.Name, root => Beast(kind, kind.Guise.Innocent, act).Innocent(root, Character));

    /// <inheritdoc cref="Citizen(Creature, Act?)"/>
    public static Template Disguised(Creature kind, Act? act = null) =>
        new(
            kind.Guise.Outward.Model.Name,
            root =>
                Beast(kind, kind.Guise.Horned, act)
                    .Enemy(root, Character, new SilentDevilEnemy { _EnemyType = EnemyType.SilentDevil })
        );

    public static Template PlainDevil(Act act) =>
        new(
            "Devil",
            root =>
                new Casting(Build.Humanoid, null, Dice.Pick(DevilModel.Breeds), act).Enemy(
                    root,
                    form => new DevilCharacterReactionHandler { otherForm = form },
                    new DevilEnemy()
                )
        );

    public static Template Citizen(DroneDisguise disguise) =>
        new($"{disguise}", root => Flyer(disguise, FlyerModels.Of(disguise).Innocent).Innocent(root, Drone));

    public static Template Drone(DroneDisguise disguise) =>
        new(
            $"{disguise}",
            root =>
                Flyer(disguise, FlyerModels.Horned)
                    .Enemy(root, Drone, new FlyingObjectEnemy { _EnemyType = EnemyType.FlyingObject })
        );

    /// <summary>The level still has to give his handler a <c>deathPosSnap</c>, and a television or a way to fly off.</summary>
    public static Template King(Act act, bool disguised = true) =>
        new(
            "King",
            root =>
            {
                var outward = disguised ? PersonModel.FormOf(Looks.Tycoon) : null;
                var casting = new Casting(Build.Humanoid, outward, KingModel.Form, act) { Frog = Frogs.Crowned };
                var (handler, king) = casting.Enemy(
                    root,
                    Royal,
                    new PrimeDevilEnemy { _EnemyType = EnemyType.PrimeDevil }
                );
                handler.kingDeviluniform = KingModel.Uniform(king);
                handler.devilWings = KingModel.Wings(king);
                handler.devilWings.LocalScale = Vector3.Zero;
                handler.devilWings.Hide();
                handler.devilKingRunEffects = Effects.Bursts.Brimstone;
                handler.kingDevilAnimatorController = Acts.KingFlying;
            }
        );

    private static Casting Person(Look look, Form inside, Act act)
    {
        var outward = PersonModel.FormOf(look);
        return new(Build.Humanoid, outward, inside with { Size = outward.Size, HeadSize = outward.HeadSize }, act);
    }

    private static Casting Beast(Creature kind, Form inside, Act? act) =>
        new(kind.IsAnimal ? Build.Animal : Build.Thing, kind.Guise.Outward, inside, act ?? kind.Act);

    private static Casting Flyer(DroneDisguise disguise, Form inside) =>
        new(Build.Flyer, FlyerModels.Of(disguise).Outward, inside, CreatureActs.Hover);

    private static CharacterReactionHandler Character(SceneObject form) => new() { otherForm = form };

    private static DroneReactionHandler Drone(SceneObject form) => new() { otherForm = form };

    // The camera's spot turns with the true form, which faces the player before the cut scene.
    private static KingDevilReactionHandler Royal(SceneObject form) =>
        new() { otherForm = form, cutSceneCameraPos = form.Child("Cut Scene Camera", new(0, 2.35f, 3.5f)) };
}

/*
 * Turns two forms, a Build and an Act into a working unit under one root. Innocent and Enemy both
 * go through Enlist, which tags the root and calls Assemble; Assemble embodies the forms, adds the
 * handler and fills in what reactions can show. Each caller then adds what only citizens or only
 * enemies need. Assemble can also be used alone, as for the demo dummy, and then sets no tag,
 * reward or marker.
 */
using HiddenHorns.Content.Effects;

namespace HiddenHorns.Content.Cast;

/// <summary>What a unit is made of, and the wiring that every kind of unit shares.</summary>
/// <param name="Outward">Missing for a devil in the open.</param>
internal sealed record Casting(Build Build, Form? Outward, Form Inward, Act Act)
{
    private const int KillReward = 20;

    public Template Frog { get; init; } = Frogs.Horned;

    /// <summary>Builds both forms under a root, with the handler and all that any reaction shows.</summary>
    public (T Handler, Figure? Outward, Figure Inward) Assemble<T>(SceneObject root, Func<SceneObject, T> handlerFor)
        where T : ReactionHandler
    {
        var outward = Outward is null ? null : Embody(root, Outward, "Human Form", Layers.Disguise);
        // With no outward form the true form must be seen from the start. Otherwise it goes on the
        // Hidden layer, which InStep also reads as the sign that the disguise still holds.
        var inward = Embody(root, Inward, "True Form", outward is null ? Layer.Default : Layers.Hidden);
        if (outward is not null)
        {
            // Both forms perform the same Act, so an equal time puts them at the same point of the
            // clip before InStep starts to watch them.
            inward.Animator.Time = outward.Animator.Time;
            root.Add(new InStep(outward, inward));
        }

        // The collider fits the form that the player sees first; the tentacle below is sized for
        // the true form instead.
        var size = (Outward ?? Inward).Size;
        var handler = root.Add(handlerFor(inward.Root));
        (handler.humanForm, handler.humanAnimator) = (outward?.Root, outward?.Animator);
        handler.otherFormAnimator = inward.Animator;
        handler.reactionAnimatorController = Act.Repertoire.StartingIn(Act.Repertoire.Nervous);
        handler.deathEffectPosition = inward.Body.Child("Aim Point", Vector3.UnitY * Build.Middle);
        handler.arrowObj = Gags.Arrow(inward);
        handler.bomerangObj = Gags.Bone(root, inward);
        handler.npcSawKillerObj = Sawn.Of(Inward, Build.Halving, Build.Waist);
        handler.frogManObj = Frog;
        handler.octoTailObj = Build.TentacleFor(Inward.Size);
        root.Add(Build.Collider(size));
        // Depends on the tag already being on the root: a Devil passes null, so its outward face
        // is left alone and only the inward one wails.
        root.Add(new Wince(inward, Act.Repertoire, root.Tag == Tags.Devil ? null : outward?.Face));
        root.Add(new Crackle(handler, inward, Act.Repertoire));
        return (handler, outward, inward);
    }

    /// <summary>Makes a citizen of a level.</summary>
    public void Innocent<T>(SceneObject root, Func<SceneObject, T> handlerFor)
        where T : UnitReactionHandler
    {
        // The copy leaves this casting as it was and overrides whatever Frog it was given.
        var (handler, _) = (this with { Frog = Frogs.Plain }).Enlist(root, handlerFor, Tags.Citizen);
        handler.deathParticleSystemPrefab = Bursts.Poof;
        root.Add(new UrbanNPC());
    }

    /// <summary>Makes an enemy of a level.</summary>
    public (T Handler, Figure Inward) Enemy<T>(SceneObject root, Func<SceneObject, T> handlerFor, EnemyBase marker)
        where T : UnitReactionHandler
    {
        var (handler, inward) = Enlist(root, handlerFor, Tags.Devil);
        handler.deathParticleSystemPrefab = Bursts.Brimstone;
        handler.devilGun =
            Build == Build.Humanoid
                ? Gags.Gun(inward[Joint.RightHand])
                : Gags.Gun(inward[Joint.Head].Child("Jaws", new(0, 0.1f, 0.45f)));
        handler.devilRunTowardsPlayerAnimatorController = Build == Build.Humanoid ? Acts.Charge : CreatureActs.Trot;
        handler.onDeathCoins = KillReward;
        // A handler of neither type gets no coin animator, though its reward is set all the same.
        if (handler is CharacterReactionHandler or DroneReactionHandler)
            handler._coinAnimator = root.Add(new CoinAnimator { coinPrefab = Coins.Coin });
        marker.enemyIsAProp = Build == Build.Thing;
        root.Add(marker);
        return (handler, inward);
    }

    /// <summary>
    /// The tag must be set before Assemble, which reads it to choose the face for Wince.
    /// </summary>
    private (T Handler, Figure Inward) Enlist<T>(SceneObject root, Func<SceneObject, T> handlerFor, string tag)
        where T : UnitReactionHandler
    {
        (root.Tag, root.Layer) = (tag, Layers.Tappable);
        var (handler, outward, inward) = Assemble(root, handlerFor);
        handler._expressionControllerl = outward?.Face;
        handler.devilExpressionController = inward.Face;
        handler.devilStunEffects = Gags.Stars(root, inward);
        handler.isAnimal = Build == Build.Animal;
        root.Add(new Footwork((outward ?? inward).Animator, Act.Repertoire));
        return (handler, inward);
    }

    private Figure Embody(SceneObject root, Form form, string name, Layer layer)
    {
        var figure = form.Perform(root, Act, name);
        figure.Root.SetLayerOfTree(layer);
        // A flyer's root is already at its middle, so there is no height to balance.
        if (!Build.Flies)
            root.Add(new Balance(figure, Build.Middle * form.Size, Build.Flank * form.Size));
        return figure;
    }
}

using HiddenHorns.Content.Cast;
using HiddenHorns.Content.Effects;

namespace HiddenHorns.Content.Tools;

/// <summary>How any gun is held, shown off and pictured. A gun is modelled about one unit long.</summary>
/// <param name="reactionSeconds">How long the demo's dummy takes to get over a hit.</param>
internal abstract class GunDesign(string name, float reactionSeconds) : ToolDesign(name)
{
    private const float HeldSize = 0.38f;
    private const float DemoSize = 1.35f;

    /// <summary>Slow enough to be seen over the demo's short range.</summary>
    private const float DemoShotSpeed = 6;

    protected override ShopItemType Kind => ShopItemType.Weapon;
    protected override Quaternion PortraitPose => Angles.Euler(-24, 0, 16) * Angles.Yaw(102);

    /// <summary>Puts the gun's pieces under its model, and returns the component that will fire them.</summary>
    protected abstract Gun Assemble(SceneObject model);

    protected override void BuildHeld(SceneObject root)
    {
        root.Hide();
        Hand.Glove.Under(Build(root, HeldSize).gunModel!);
        root.Add(PopIn(scale: 1));
    }

    protected override void BuildForPortrait(SceneObject root) => Assemble(root);

    protected override void BuildDemo(SceneObject root, SceneObject stage)
    {
        var dummySpot = new Vector3(0.95f, 0, 0);
        Stage.AddPodium(stage, dummySpot, width: 1.9f);
        var shootingSpot = stage.Child("Shooting spot", new(-1.45f, 1.15f, -0.7f), new(0, 76, 0));
        var mark = stage.Child("Mark", dummySpot, new(0, 215, 0));
        var dummy = Units.Dummy.Spawn(mark).Get<DemoCharacterReactionHandler>()!;
        dummy.faceGunpos = stage.Child("Audience", new(-1.5f, 0, -5));

        var gun = Build(stage.Child("Gun", new(-1.05f, 1.15f, -2), new(-14, 95, 0)), DemoSize);
        if (gun is ProjectileGun launcher)
            (launcher.isShopVarriant, launcher.projectileSpeed) = (true, DemoShotSpeed);

        // The shop enables this tween, and relies on it to start the demo.
        var entrance = PopIn(scale: 1);
        (entrance.Enabled, entrance.Scale) = (false, true);
        var automaton = new LaserReactionAutomator
        {
            isLaserReactionAutomator = true,
            autoPlayOnStart = true,
            _weaponReference = gun,
            _reactableObject = dummy,
            reactionDuration = reactionSeconds,
            toolTween = gun.Object.Add(entrance),
            gunShootPos = shootingSpot,
        };
        entrance.scaleTweenCompleteEvent += root.Add(automaton).StartDemo;
    }

    private Gun Build(SceneObject root, float size)
    {
        var model = root.Child("Model");
        model.LocalScale = new(size);
        var gun = Assemble(model);
        (gun.gunModel, gun.impactEffectDuration) = (model, Impacts.Seconds);
        if (gun is HitscanGun)
            gun.Fired += model.Add(new Flourish(Kick)).Restart;
        return root.Add(gun);
    }

    private static Tween Kick(SceneObject model)
    {
        var back = (model.LocalScale * new Vector3(0, 0.03f, -0.2f)).Turned(model.LocalRotation);
        return Tween.Value(model, 0, 1, 0.3f, t => model.LocalPosition = back * float.SinPi(t), Ease.OutCubic);
    }
}

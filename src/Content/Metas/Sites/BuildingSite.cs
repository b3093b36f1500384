/*
 * Drives the look of one plot from a single value, the depth scale of its netting. On creates the
 * hidden parts and the DamagedBuildings record that Diorama passes to the MetaController. OnWake
 * then fills them with models, OnStart reads the stored progress and seats the squatters still
 * due, and OnFrame derives everything else from the netting. The site must sit two levels below
 * the object with the MetaController.
 */
using HiddenHorns.Content.Cast;
using HiddenHorns.Content.Effects;

namespace HiddenHorns.Content.Metas;

/// <summary>
/// Stages the repair of one plot. As the part's cover shrinks the ruin sinks, the building rises in its scaffolding, and
/// the zone that clears devils and smoke visits each of them in turn.
/// </summary>
internal sealed class BuildingSite(Plot plot, int costOfEarlierParts) : Component
{
    private const float DevilLeavesAt = 0.25f;
    private const float SmokeClearsAt = 0.55f;
    private const float RuinGoneAt = 0.5f;
    private const float FinishingComesAt = 0.8f;
    private const float Reach = 0.05f;

    private static readonly ParticleStyle Smoke = new(Sparks.Puff)
    {
        Colours = [0x5A4A7A, 0x786A96, 0x463A66],
        Loops = true,
        Rate = 3,
        Lifetime = (2.2f, 3),
        Speed = (1.5f, 2),
        Size = (0.4f, 0.6f),
        Spread = 6,
        Growth = 2.6f,
        Spin = 30,
        Fade = 0.6f,
        Follows = true,
    };

    /// <summary>
    /// Copies Smoke, and static fields are initialised in textual order, so this must stay below
    /// it.
    /// </summary>
    private static readonly ParticleStyle Embers = Smoke with
    {
        Sprite = Sparks.Glow,
        Colours = [Palette.Orange, Palette.Red, Palette.Gold],
        Rate = 7,
        Lifetime = (0.5f, 0.9f),
        Size = (0.7f, 1.1f),
        Radius = 0.2f,
        Growth = 0.3f,
    };

    /// <summary>
    /// Only the head is checked each frame, so squatters must be queued in rising order of
    /// LeavesAt: the devil at 0.25, then the smoke at 0.55.
    /// </summary>
    private readonly Queue<(SceneObject Squatter, float LeavesAt)> _squatters = [];
    private MeshRenderer _building = null!;
    private SceneObject _finishing = null!;
    private SceneObject _ruin = null!;
    private SceneObject _zone = null!;

    public required DamagedBuildings Part { get; init; }

    public static BuildingSite On(SceneObject island, Plot plot, int cost, int costOfEarlierParts)
    {
        var site = island.Child(plot.Name, new(plot.X, 0, plot.Z), new(0, plot.Yaw, 0));
        var part = new DamagedBuildings
        {
            originalFormInstance = site.Child("Building", active: false),
            damagedFormInstance = site.Child("Scaffolding", active: false),
            // It hangs from the top of the scaffolding, with its depth pointing down.
            hidingLayerInstance = site.Child("Netting", euler: new(90, 0, 0), active: false),
            coinsToRepair = cost,
        };
        part.originalFormInstance.Add(Flourish.Bump(swell: 0.05f));
        part.damagedFormInstance.Add(Flourish.Bump(swell: 0.04f));
        return site.Add(new BuildingSite(plot, costOfEarlierParts) { Part = part });
    }

    protected override void OnWake()
    {
        _building = Part.originalFormInstance!.Add(new MeshRenderer(plot.Mesh));
        _finishing = Part.originalFormInstance.Child("Finishing");
        plot.Finishing?.Invoke(_finishing);
        Scaffolds.Erect(plot, Part.damagedFormInstance!, Part.hidingLayerInstance!);
        _ruin = plot.Ruin.Under(Object);
        _zone = Object.Child("Clearing zone", active: false);
        _zone.Add(new BallCollider(Reach) { SensesContacts = true });
        _zone.Add(
            new BuildingSmokeHandler { _slapedAwayAnimatorController = Acts.SlappedAway, _newParentTransform = Object }
        );
    }

    // Only now is the stored progress loaded. What it has paid for must be gone already, not thrown off again.
    protected override void OnStart()
    {
        // The parent is the turntable, and its parent the diorama's root. With costs of 120, 110
        // and 110, the third plot has 230 before it: 285 spent gives 55 / 110 = 0.5, so the devil
        // is left out and smoke may still rise. An unreached plot gets a negative share and keeps
        // both.
        var spent = Object.Parent!.Parent!.Get<MetaController>()!.GetCurrentSpentCoins();
        var paidShare = (float)(spent - costOfEarlierParts) / Part.coinsToRepair;
        if (paidShare < DevilLeavesAt)
            Settle(Inhabitants.Squatter(Object, plot), DevilLeavesAt);
        if (paidShare < SmokeClearsAt && plot.IsAtTheBack)
            Settle(Smoulder(), SmokeClearsAt);
    }

    protected override void OnFrame()
    {
        // Full netting has scale 1 and gives 0, netting shrunk away gives 1.
        var built = 1 - Part.hidingLayerInstance!.LocalScale.Z;
        _building.RaiseTo(built);
        _ruin.SetActive(built < RuinGoneAt);
        // At 0.25 built the eased half is 0.25, so the ruin still has three quarters of its
        // height. Beyond RuinGoneAt the scale no longer matters, as the ruin is hidden.
        _ruin.LocalScale = Vector3.One.WithY(1 - Ease.InQuad.At(built / RuinGoneAt));
        _finishing.SetActive(built > FinishingComesAt);
        // At 0.9 built this eases 0.5 to 0.75 of full size; below 0.8 the input is negative, but
        // the object is hidden then.
        _finishing.LocalScale = new(Ease.OutQuad.At((built - FinishingComesAt) / (1 - FinishingComesAt)));

        var isDue = _squatters.TryPeek(out var next) && built >= next.LeavesAt;
        // Moves the zone before it is switched on, so that it does not sense contacts at its last
        // place. The position is read now because the turntable sways. One squatter is taken per
        // frame, so two that fall due together are visited in successive frames.
        if (isDue)
            _zone.Position = _squatters.Dequeue().Squatter.Position;
        _zone.SetActive(isDue);
    }

    private void Settle(SceneObject squatter, float leavesAt)
    {
        // The clearing zone finds the squatter by this collider.
        squatter.Add(new BallCollider(Reach));
        _squatters.Enqueue((squatter, leavesAt));
    }

    private SceneObject Smoulder()
    {
        // For a mesh from X -2 to Z 1.5 this is (-1.1, 0.7, 0.6): left of the middle and towards
        // the back.
        var smoke = Object.Child("Smoke", new(plot.Mesh.Min.X * 0.55f, 0.7f, plot.Mesh.Max.Z * 0.4f));
        smoke.Tag = Tags.MetaSmoke;
        smoke.Add(new ParticleEmitter(Smoke));
        smoke.Add(new ParticleEmitter(Embers));
        return smoke;
    }
}

/*
 * Models four pieces of junk and sets up animators that hurl them from one object to another.
 * Piece turns a shape into a Model and wraps it in a Template; the static Pieces array keeps the
 * results, so Thrower hands the same set to each animator it makes.
 */
namespace HiddenHorns.Content.Metas;

/// <summary>What the devils on a ruin pelt the square with.</summary>
internal static class Rubbish
{
    private static readonly Template[] Pieces =
    [
        Piece("Tin", b => b.Hoops(0.5f, footRadius: 0.17f, topRadius: 0.17f, bands: 3, Palette.Steel, Palette.Red)),
        Piece("Tyre", b => b.Ring(default, 0.26f, 0.12f, Palette.Ink)),
        Piece(
            "Bottle",
            b =>
                b.Lathe(
                    [default, new(0.15f, 0), new(0.15f, 0.35f), new(0.06f, 0.48f), new(0.06f, 0.65f)],
                    Palette.Green
                )
        ),
        Piece(
            "Banana",
            b =>
                b.Tube(
                    [new(-0.3f, 0.15f, 0), new(-0.1f, 0, 0), new(0.1f, 0, 0), new(0.3f, 0.15f, 0)],
                    0.1f,
                    Palette.Gold,
                    0.05f
                )
        ),
    ];

    /// <summary>
    /// The delay is drawn once per thrower, between 1.4 and 2.6, so several throwers fall out of
    /// step.
    /// </summary>
    public static CoinAnimator Thrower(SceneObject from, SceneObject to) =>
        new()
        {
            animateGarbageOnStart = true,
            loopGarbageAnimation = true,
            garbagePrefabs = Pieces,
            garbageStartTransform = from,
            garbageTargetTransform = to,
            garbageSpawnDelay = Dice.Range(1.4f, 2.6f),
            garbageAnimationDuration = 1,
            garbageJumpPower = 2,
            garbageRotationSpeed = 180,
        };

    private static Template Piece(string name, Action<MeshBuilder> shape)
    {
        // Made outside the lambda, so that the copies a template places share one Model.
        var model = new Model(name, shape);
        return new(name, root => model.Under(root));
    }
}

/*
 * Knocks down the warehouse wall once the first stop is cleared. Swing finds the ball and wall in
 * the scenery by name and registers KnockDown, a routine whose waits are matched by hand to the
 * turns it starts. The turns run on by themselves, so a changed duration needs its wait changed as
 * well.
 */
using HiddenHorns.Content.Effects;
using HiddenHorns.Content.Places;

namespace HiddenHorns.Content.Levels;

/// <summary>When the first crowd is dealt with, the wrecking ball swings into the warehouse's last wall and lays it flat.</summary>
public static class WreckingBall
{
    private const float BackSwing = -48;
    private const float Strike = 12;

    private static readonly ParticleStyle Dust = new(Sparks.Puff)
    {
        Colours = [Palette.Cream, 0xF3D29B, 0xF6C2A8],
        Duration = 0.3f,
        Burst = 10,
        Lifetime = (0.9f, 1.6f),
        Speed = (1, 3),
        Size = (0.8f, 1.4f),
        Radius = 0.8f,
        Spread = 70,
        Drag = 3,
        Gravity = -0.5f,
        Growth = 2.2f,
        Spin = 40,
    };

    private static readonly ParticleStyle Chips = new(Sparks.Shard)
    {
        Colours = [0xEE7F5E, Palette.Cream],
        Duration = 0.1f,
        Burst = 8,
        Lifetime = (0.6f, 1),
        Speed = (2, 5),
        Size = (0.15f, 0.3f),
        Spread = 60,
        Gravity = 9,
        Spin = 400,
    };

    private static readonly Template Crash = Bursts.Of("Crash", Dust, Chips);

    public static void Swing(Stage stage)
    {
        var ball = stage.Scenery.Find(Cranes.WreckingBall.Name)!;
        var wall = stage.Scenery.Find(Cranes.Wall.Name)!;
        stage.OnClearing(0, () => KnockDown(ball, wall));
    }

    private static Routine KnockDown(SceneObject ball, SceneObject wall)
    {
        yield return Wait.Seconds(0.5f);
        // The ball's own motion is stopped before the routine takes over its rotation, and isn't
        // started again here.
        ball.Get<Motion>()!.Enabled = false;
        ball.TurnLocalTo(Angles.Euler(BackSwing, 0, 0), 1.1f, Ease.InOutSine);
        // The back swing takes 1.1 seconds, so the ball hangs for 0.2 before it strikes.
        yield return Wait.Seconds(1.3f);
        ball.TurnLocalTo(Angles.Euler(Strike, 0, 0), 0.45f, Ease.InQuad);
        yield return Wait.Seconds(0.45f);

        Stage.Play(GameSound.Explosion);
        // Two seconds outlast the dust, whose last puff can be gone only after 0.3 + 1.6 = 1.9.
        Crash.Spawn(wall.Position + Vector3.UnitY * Cranes.WallHeight).Destroy(afterSeconds: 2);
        ball.TurnLocalTo(Angles.Euler(-10, 0, 0), 0.7f, Ease.OutQuad)
            .Then(() => ball.TurnLocalTo(Quaternion.Identity, 1.4f, Ease.InOutSine));
        wall.TurnBy(new(-90, 0, 0), 0.9f, Ease.InQuad);
        yield return Wait.Seconds(0.9f);

        // The wall is down by now, so half its height in its own space is a point midway along the
        // ground it covers.
        foreach (var (_, x) in Scatter.Across(Cranes.WallWidth, 4))
            Crash.Spawn(wall.ToWorld(new(x, Cranes.WallHeight / 2, 0)) + Vector3.UnitY * 0.4f).Destroy(afterSeconds: 2);
    }
}

namespace HiddenHorns.Game;

/// <summary>Flies coins from a start to a target, and can also throw garbage.</summary>
public sealed partial class CoinAnimator : Component
{
    private const string MissingReferences =
        "is missing required references. Please assign all prefabs and transforms.";
    private const string BlastWarning = $"CoinAnimator: AnimateCoinsWithBlast {MissingReferences}";

    public Template? coinPrefab;
    public SceneObject? startTransform;
    public SceneObject? targetTransform;
    public int numberOfCoins = 10;
    public float animationDuration = 1;
    public float spreadRadius = 0.5f;
    public float rotationSpeed = 360;
    public float jumpPower = 1;

    private int _coinsToAnimate;
    private int _coinsArrivedCount;
    private Vector3 _coinSizeOverride;

    public event Action? onAllCoinsArrived;

    public void CoinSize(float size) => _coinSizeOverride = new(size);

    /// <summary>All the coins jump to the target at once.</summary>
    public void AnimateCoins()
    {
        if (BeginFlight($"CoinAnimator: Coin animation {MissingReferences}") is not { } flight)
            return;
        for (var i = 0; i < numberOfCoins; i++)
        {
            var coin = flight.Coin.Spawn(flight.Start + Dice.InDisc() * spreadRadius, Quaternion.Identity);
            PopIn(coin, _coinSizeOverride == Vector3.Zero ? coin.LocalScale : _coinSizeOverride);
            Tumble(coin, rotationSpeed, animationDuration);
            coin.JumpTo(flight.Target, jumpPower, animationDuration, Ease.Linear)
                .Then(() => coin.Destroy())
                .Then(CountArrival);
        }
    }

    /// <summary>The coins burst out one after another, and then fly to the target.</summary>
    public void AnimateCoinsWithBlast()
    {
        if (BeginFlight(BlastWarning) is { } flight)
            Run(Blast(flight, interval: 0.025f, (_, homing) => homing.Then(CountArrival)));
    }

    /// <summary>A blast whose coins shrink away as they near the target, and whose arrival is not reported.</summary>
    public void AnimateCoinsDevilDeath()
    {
        if (BeginFlight(BlastWarning) is not { } flight)
            return;
        Audio.PlaySFX(GameSound.Meta_CoinsSpend);
        Run(
            Blast(
                flight,
                interval: 0.02f,
                (coin, _) => coin.ScaleTo(0.01f, animationDuration / 2, Ease.InBack).After(animationDuration / 2)
            )
        );
    }

    private static void PopIn(SceneObject item, Vector3 scale)
    {
        item.LocalScale = Vector3.Zero;
        item.ScaleTo(scale, 0.2f, Ease.OutBack);
    }

    private static Tween Tumble(SceneObject item, float degreesAStep, float seconds) =>
        item.TurnBy(
            new Vector3(Dice.Roll(1, 4), Dice.Roll(1, 4), Dice.Roll(1, 4)) * degreesAStep,
            seconds,
            Ease.Linear
        );

    /// <summary>Null when there is nothing to fly.</summary>
    private Flight? BeginFlight(string warning)
    {
        if (coinPrefab is null || !startTransform.Exists() || !targetTransform.Exists())
        {
            Log.Warning(warning);
            return null;
        }
        (_coinsToAnimate, _coinsArrivedCount) = (numberOfCoins, 0);
        if (numberOfCoins > 0)
            return new(coinPrefab, startTransform.Position, targetTransform.Position);
        onAllCoinsArrived?.Invoke();
        return null;
    }

    /// <param name="whenHoming">Given each coin's flight home when the coin is made, half its flight before it begins.</param>
    private Routine Blast(Flight flight, float interval, Action<SceneObject, Tween> whenHoming)
    {
        var half = animationDuration / 2;
        for (var i = 0; i < numberOfCoins; i++)
        {
            var coin = flight.Coin.Spawn(flight.Start, Quaternion.Identity);
            PopIn(coin, _coinSizeOverride);
            coin.JumpTo(flight.Start + Dice.InSphere() * spreadRadius, jumpPower, half, Ease.OutQuad);
            // Everything that follows the burst is made with the coin, so that nothing is allocated in mid-flight.
            Tumble(coin, rotationSpeed, animationDuration).After(half);
            var homing = coin.MoveTo(flight.Target, half, Ease.InSine).After(half);
            whenHoming(coin, homing.Then(() => coin.Destroy()));
            yield return Wait.Seconds(interval);
        }
    }

    private void CountArrival()
    {
        if (++_coinsArrivedCount == _coinsToAnimate)
            onAllCoinsArrived?.Invoke();
    }

    private sealed record Flight(Template Coin, Vector3 Start, Vector3 Target);
}

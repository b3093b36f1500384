namespace HiddenHorns.Game;

/// <summary>A source of ads. Its banner spans the bottom of the screen and its rectangle stands in the centre.</summary>
public interface IAdNetwork<TPayment>
{
    /// <summary>Makes an ad that is hidden and not yet loaded.</summary>
    IAd Create(AdFormat format, string unitId, AdListener<TPayment> listener);
}

/// <summary>The first ad network, which picks among many. Its ads are made once and loaded again after each use.</summary>
public interface IMediationNetwork : IAdNetwork<AdInfo>
{
    void Start(string key, bool isVerbose, bool hasConsent, Action started);
}

/// <summary>The second ad network. Each of its full-screen ads is used once.</summary>
public interface ISecondNetwork : IAdNetwork<AdValue>
{
    event Action<AppState>? AppStateChanged;

    /// <summary>May be called more than once; every caller is answered.</summary>
    void Start(Action started);

    void RunNextFrame(Action work);
}

/// <summary>A paid impression of the mediation network, with its revenue in US dollars.</summary>
public sealed record AdInfo(string UnitId, string Format, string NetworkName, double Revenue);

/// <summary>A paid impression of the second network.</summary>
public sealed record AdValue(long Millionths, string CurrencyCode)
{
    /// <summary>Taken for US dollars, whatever the currency code.</summary>
    public double Revenue => Millionths / 1_000_000f;
}

/// <summary>Whether the player can see the game.</summary>
public enum AppState
{
    Background,
    Foreground,
}

namespace HiddenHorns.Game;

/// <summary>The analytics service that knows about levels and ads.</summary>
public interface IGameAnalytics
{
    void Start();
    void SendProgression(ProgressionStatus status, string name);
    void SendAd(AdAction action, AdType type, string network, string placement);
    void SendDesign(string name);
}

/// <summary>The analytics service of named events, which comes with the remote values.</summary>
public interface IEventAnalytics
{
    void CheckDependencies(Action<DependencyStatus> done);
    void StartCollecting(string signUpMethod, bool isVerbose);
    void Send(string name, params (string Name, object Value)[] parameters);
}

/// <summary>The analytics service of JSON payloads and revenue records.</summary>
public interface IAppAnalytics
{
    void Send(string name, string json);
    void SendRevenue(AppRevenue revenue);
}

/// <summary>The service that works out where players and revenue come from.</summary>
public interface IAttribution
{
    void ShareWithPartner(string partner, params (string Name, string Value)[] options);
    void TrackRevenue(string source, double revenue, string currency, string? network = null, string? unit = null);
}

/// <summary>What one impression earned, as the app analytics service takes it.</summary>
public sealed record AppRevenue(
    double Revenue,
    string Currency,
    RevenueAdType AdType,
    string Network,
    string UnitId,
    string? Placement
);

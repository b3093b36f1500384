/*
 * Turns the calls of four analytics interfaces into journal lines, each marked with the service
 * that it came in through. The interfaces are implemented explicitly, because calls such as Send
 * and Start belong to different services and are reached through the matching interface. Nearly
 * every call writes at once; only the dependency check has an answer, which goes through
 * NextFrame.
 */
using Newtonsoft.Json.Linq;

namespace HiddenHorns.LocalServices;

/// <summary>The four analytics services, which all write to one journal.</summary>
internal sealed class LocalAnalytics(Journal journal, NextFrame nextFrame)
    : IGameAnalytics,
        IEventAnalytics,
        IAppAnalytics,
        IAttribution
{
    private const string GameService = "game";
    private const string EventService = "events";
    private const string AppService = "app";
    private const string AttributionService = "attribution";

    void IGameAnalytics.Start() => journal.Write(GameService, "start");

    /// <summary>
    /// The name becomes the event itself, not a value, and the status is written as the name of its
    /// enum member.
    /// </summary>
    void IGameAnalytics.SendProgression(ProgressionStatus status, string name) =>
        journal.Write(GameService, name, ("status", status));

    void IGameAnalytics.SendAd(AdAction action, AdType type, string network, string placement) =>
        journal.Write(
            GameService,
            "ad",
            ("action", action),
            ("type", type),
            ("network", network),
            ("placement", placement)
        );

    void IGameAnalytics.SendDesign(string name) => journal.Write(GameService, name);

    /// <summary>
    /// Queued, so that the caller has returned before its callback runs.
    /// </summary>
    void IEventAnalytics.CheckDependencies(Action<DependencyStatus> done) =>
        nextFrame.Do(() => done(DependencyStatus.Available));

    void IEventAnalytics.StartCollecting(string signUpMethod, bool isVerbose) =>
        journal.Write(EventService, "start", ("signUpMethod", signUpMethod));

    /// <summary>
    /// The cast only changes the tuple's type to the one that Write takes; a null value is then
    /// dropped there.
    /// </summary>
    void IEventAnalytics.Send(string name, (string Name, object Value)[] parameters) =>
        journal.Write(EventService, name, parameters.Select(pair => (pair.Name, (object?)pair.Value)));

    /// <summary>
    /// JRaw puts the text into the line unparsed, so the payload is a nested value and not an
    /// escaped string.
    /// </summary>
    void IAppAnalytics.Send(string name, string json) => journal.Write(AppService, name, ("payload", new JRaw(json)));

    void IAppAnalytics.SendRevenue(AppRevenue paid) =>
        journal.Write(
            AppService,
            "ad_revenue",
            ("revenue", paid.Revenue),
            ("currency", paid.Currency),
            ("adType", paid.AdType),
            ("network", paid.Network),
            ("unit", paid.UnitId),
            ("placement", paid.Placement)
        );

    /// <summary>
    /// The partner comes first and the options follow as values of the same line. Write assigns by
    /// name, so the last of two equal names wins.
    /// </summary>
    void IAttribution.ShareWithPartner(string partner, (string Name, string Value)[] options) =>
        journal.Write(AttributionService, "partner_sharing", [("partner", partner), .. options]);

    /// <summary>
    /// Network and unit may be null, and are then missing from the line instead of being written as
    /// null.
    /// </summary>
    void IAttribution.TrackRevenue(string source, double revenue, string currency, string? network, string? unit) =>
        journal.Write(
            AttributionService,
            "ad_revenue",
            ("source", source),
            ("revenue", revenue),
            ("currency", currency),
            ("network", network),
            ("unit", unit)
        );
}

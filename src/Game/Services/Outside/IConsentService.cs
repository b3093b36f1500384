namespace HiddenHorns.Game;

/// <summary>Knows whether the player must be asked about ads, and asks. Errors are null on success.</summary>
public interface IConsentService
{
    ConsentStatus Status { get; }
    bool CanRequestAds { get; }

    void Update(ConsentRequest request, Action<string?> done);

    /// <summary>Leaves the answer in the settings store under the <see cref="ConsentKeys"/>.</summary>
    void ShowFormIfRequired(Action<string?> done);
}

/// <summary>Where asking the player stands.</summary>
public enum ConsentStatus
{
    Unknown,
    NotRequired,
    Required,
    Obtained,
}

/// <summary>Where a developer's test device pretends to be.</summary>
public enum DebugGeography
{
    Off,
    EEA,
}

/// <summary>What the consent service is told about this player and device.</summary>
public sealed record ConsentRequest(DebugGeography Geography, IReadOnlyList<string> TestDeviceIds, bool IsUnderAge);

/// <summary>The standard keys under which a consent form stores its answer.</summary>
public static class ConsentKeys
{
    /// <summary>One character for each purpose, from purpose 1 on; "1" is consent.</summary>
    public const string Purposes = "IABTCF_PurposeConsents";

    public const string RegulationApplies = "IABTCF_gdprApplies";
}

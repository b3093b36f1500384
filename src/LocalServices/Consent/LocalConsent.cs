namespace HiddenHorns.LocalServices;

/// <summary>Asks about ads once and remembers the answer in the store. Placeholder ads are allowed whatever it is.</summary>
internal sealed class LocalConsent(ServiceSettings settings, Overlay overlay, NextFrame nextFrame) : IConsentService
{
    public ConsentStatus Status { get; private set; }
    public bool CanRequestAds => Status is ConsentStatus.Obtained or ConsentStatus.NotRequired;

    private static SettingsStore Store => World.Current.Store;

    public void Update(ConsentRequest request, Action<string?> done) =>
        nextFrame.Do(() =>
        {
            Status =
                Store.GetString(ConsentKeys.Purposes) != "" ? ConsentStatus.Obtained
                : !settings.IsOnline ? ConsentStatus.Unknown
                : settings.IsConsentRequired || request.Geography == DebugGeography.EEA ? ConsentStatus.Required
                : ConsentStatus.NotRequired;
            done(settings.IsOnline ? null : "There is no connection.");
        });

    public void ShowFormIfRequired(Action<string?> done)
    {
        if (Status != ConsentStatus.Required)
        {
            nextFrame.Do(() => done(null));
            return;
        }

        // Stored in the frame in which the game hears of it, so that the answer and the game's decision are saved together.
        ConsentForm.Open(
            overlay.Front,
            purposes =>
                nextFrame.Do(() =>
                {
                    Remember(purposes);
                    done(null);
                })
        );
    }

    private void Remember(string purposes)
    {
        Store.SetString(ConsentKeys.Purposes, purposes);
        Store.SetInt(ConsentKeys.RegulationApplies, 1);
        Store.Flush();
        Status = ConsentStatus.Obtained;
    }
}

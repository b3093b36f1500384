/*
 * Finds out at wake-up whether ads may be personalised, then lets the game go on.
 * OnConsentInfoUpdated branches on the consent status: it starts the ads at once, shows the form
 * or goes on without ads. A closed form leads to OnDismissForm, which reduces the stored answers
 * to one yes or no, kept both in isAdPersonalized and in the store. That decision has to be made
 * before InitializeAds, which passes it on to AdsManager. Several paths may call
 * StartSplashScreen, which acts on the first call only.
 */
namespace HiddenHorns.Game;

/// <summary>Settles consent at the start, and only then starts the ad networks and the splash loader.</summary>
public sealed class UmpManager : Component
{
    private const string PersonalisedKey = "AdsPersonalized";
    private const int PurposeCount = 11;

    /// <summary>
    /// Purposes are numbered from 1, while the slots of purposeConsentsDefault start at 0;
    /// IsGranted makes the shift.
    /// </summary>
    private static readonly int[] BasicPurposes = [1, 2, 7, 9, 10];
    private static readonly int[] ProfilingPurposes = [3, 4];

    public required IConsentService consent;
    public required ISecondNetwork secondNetwork;
    public required SplashManager splashManager;
    public bool isOnline = true;
    public DebugGeography debugGeography;
    public string testDeviceId = "";
    public bool isAdPersonalized;

    private readonly char[] purposeConsentsDefault = new char[PurposeCount];
    private readonly Wait waitCall = Wait.Seconds(0.1f);

    /// <summary>The stored decision.</summary>
    internal static bool MayPersonalise => Store.GetInt(PersonalisedKey, fallback: 1) == 1;

    public Routine Start_UMP()
    {
        yield return waitCall;
        // Offline, the splash does not wait for the consent service. StartUmp still runs, and a
        // later call to StartSplashScreen has no effect.
        if (!isOnline)
            splashManager.StartSplashScreen();
        StartUmp();
    }

    public void StartUmp() =>
        consent.Update(new(debugGeography, ["", testDeviceId], IsUnderAge: false), OnConsentInfoUpdated);

    public void OnConsentInfoUpdated(string? consentError)
    {
        Log.Info($"{consent.Status}");
        switch (consent.Status)
        {
            // The player has answered before, so the stored decision is read back and no form is
            // shown.
            case ConsentStatus.Obtained:
                isAdPersonalized = MayPersonalise;
                InitializeAds();
                break;
            case ConsentStatus.NotRequired:
                Log.Info("initializeAds For Non EEa Area");
                Decide(isPersonalised: true);
                InitializeAds();
                SendFirebaseLog("ConsentForm_NotRequired_Granted");
                break;
            // Required together with an error falls through to the default, as Unknown does: the
            // splash starts and no ads are initialised.
            case ConsentStatus.Required when consentError is null:
                consent.ShowFormIfRequired(OnFormClosed);
                break;
            default:
                GoOnWithoutAds();
                break;
        }
    }

    public void OnDismissForm()
    {
        SendFirebaseLog("ConsentForm_Shown");
        var purposes = Store.GetString(ConsentKeys.Purposes);
        // Clears the answers of an earlier reading, so that a text of fewer than 11 characters
        // leaves the remaining purposes refused.
        Array.Fill(purposeConsentsDefault, '0');
        if (purposes != "")
        {
            DecideFrom(purposes);
            // Has to follow DecideFrom, which sets the isAdPersonalized that is passed on here.
            AnalyticsManager.Instance.AdjustUpdateOption(
                $"{Store.GetInt(ConsentKeys.RegulationApplies)}",
                isAdPersonalized
            );
            if (consent.CanRequestAds)
                InitializeAds();
        }
        splashManager.StartSplashScreen();
    }

    public void InitializeAds()
    {
        Log.Info("initializeAdst");
        AdsManager.Instance.InitializeMax(isAdPersonalized);
        // The ads of AdmobManager are loaded only when the second network reports that it has
        // started. The splash waits for the same answer unless something has started it already.
        secondNetwork.Start(() =>
        {
            Log.Info("Admob Initialize Successfully");
            AdmobManager.Instance.LoadAds();
            splashManager.StartSplashScreen();
        });
    }

    public void SendFirebaseLog(string log)
    {
        if (FirebaseManager.IsFirebaseInitialized())
            AnalyticsManager.Instance.eventAnalytics.Send(log);
    }

    protected override void OnWake() => Run(Start_UMP());

    private void OnFormClosed(string? formError)
    {
        if (formError is not null)
        {
            Log.Error(formError);
            GoOnWithoutAds();
            return;
        }
        Log.Info("Show Form For EEa Area");
        OnDismissForm();
    }

    private void GoOnWithoutAds() => splashManager.StartSplashScreen();

    private void DecideFrom(string purposes)
    {
        // Characters beyond the eleventh are dropped, since they would run past the end of the
        // array.
        foreach (var (slot, answer) in purposes.Take(PurposeCount).Index())
        {
            purposeConsentsDefault[slot] = answer;
            Log.Info($"{answer}");
        }
        // "11110010110" grants 1, 2, 3, 4, 7, 9 and 10, so ads are personalised. "11000010110" has
        // the basics but lacks 3 and 4, so they are not, and "ConsentForm_Denied" is logged.
        var hasBasics = BasicPurposes.All(IsGranted);
        // Refusing even the basic purposes rules out personalised ads too: a refusal is never taken for consent.
        Decide(isPersonalised: hasBasics && ProfilingPurposes.All(IsGranted));
        SendFirebaseLog(
            isAdPersonalized ? "ConsentForm_Granted"
            : hasBasics ? "ConsentForm_Denied"
            : "ConsentForm_error_granted"
        );
    }

    private bool IsGranted(int purpose) => purposeConsentsDefault[purpose - 1] == '1';

    private void Decide(bool isPersonalised)
    {
        isAdPersonalized = isPersonalised;
        Store.SetInt(PersonalisedKey, isPersonalised ? 1 : 0);
    }
}

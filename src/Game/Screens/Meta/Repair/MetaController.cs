/*
 * Keeps the account of one meta: what has been paid in all, what each part has received, and which
 * part is next. ConfigureFromMetaData has to run before LoadRepairProgress, because it works out
 * the total price and records the cover depths; ShowStoredProgressOf calls them in that order.
 * SpendCoins then starts Spend, which pays parts in array order and waits in Finish whenever one
 * is completed. _isProcessingRepair stays set through those waits, and the panel and the manager
 * both read it to hold back further ticks.
 */
namespace HiddenHorns.Game;

/// <summary>Sits on the root of a meta, and pays the coins that it is handed into the parts in their order.</summary>
public sealed partial class MetaController : Component
{
    public required DamagedBuildings[] damagedBuildings;
    public float buildingRepairDelay = 0.2f;
    public bool IsShowcaseMeta;

    private int _totalCoinsNeededForFullRepair;
    private int _currentCoinsSpentGlobal;
    private int _currentBuildingPartIndex;
    private int[] _currentCoinsSpentPerPart = [];
    private bool _isProcessingRepair;

    /// <summary>
    /// Null once the index has passed the last part, which is what ends the loops below.
    /// </summary>
    private DamagedBuildings? CurrentPart => damagedBuildings.ElementAtOrDefault(_currentBuildingPartIndex);

    /// <summary>
    /// Stored progress can exceed the total price, which makes the remainder negative, so the test
    /// is not for exactly zero.
    /// </summary>
    public bool IsFullyRepaired() => GetRemainingCoinsToRepair() <= 0;

    public int GetRemainingCoinsToRepair() => _totalCoinsNeededForFullRepair - _currentCoinsSpentGlobal;

    public int GetCurrentSpentCoins() => _currentCoinsSpentGlobal;

    public bool IsProcessingRepair() => _isProcessingRepair;

    public void ConfigureFromMetaData(MetaData data)
    {
        Log.Info("ConfigureFromMetaData(MetaData data");
        _totalCoinsNeededForFullRepair = damagedBuildings.Sum(part => part.coinsToRepair);
        // Measured before any payment shrinks the covers, as later depths are fractions of these.
        // A part without a cover gets 0, which keeps the indexes in line with damagedBuildings.
        _initialHidingLayerScalesZ = [.. damagedBuildings.Select(part => part.hidingLayerInstance?.LocalScale.Z ?? 0)];
        ForgetPayments();
        // Parts at the front that cost nothing count as repaired from the start, so the first
        // current part is one that can take coins.
        while (CurrentPart is { coinsToRepair: <= 0 } free)
        {
            free.isbuildingRepaired = true;
            _currentBuildingPartIndex++;
        }
        UpdateRepairVisuals();
    }

    public void LoadRepairProgress(int spentCoinsGlobal)
    {
        // Configuring may already have moved the index past free parts, and the stored coins have
        // to be dealt out from the first part again.
        ForgetPayments();
        var left = _currentCoinsSpentGlobal = Math.Max(0, spentCoinsGlobal);
        while (CurrentPart is { } part)
        {
            // Prices of 30, 40 and 50 with 50 coins stored give shares of 30 and 20: the first
            // part is repaired, the second becomes current, and the loop stops there. A free part
            // gets a share of 0 and still counts as repaired.
            var share = Math.Min(left, part.coinsToRepair);
            left -= share;
            _currentCoinsSpentPerPart[_currentBuildingPartIndex] = share;
            UpdateHidingLayerScale(part, share);
            if (share < part.coinsToRepair)
                break;
            part.isbuildingRepaired = true;
            _currentBuildingPartIndex++;
        }
        UpdateRepairVisuals();
    }

    /// <summary>Coins that arrive while a finished part is being celebrated are dropped.</summary>
    public void SpendCoins(int amount)
    {
        if (amount > 0 && !_isProcessingRepair)
            Run(Spend(amount));
    }

    internal void ShowStoredProgressOf(MetaData data)
    {
        ConfigureFromMetaData(data);
        LoadRepairProgress(Progress.LoadMetaProgress(data.metaID));
    }

    private void ForgetPayments()
    {
        _currentCoinsSpentPerPart = new int[damagedBuildings.Length];
        _currentCoinsSpentGlobal = _currentBuildingPartIndex = 0;
        _hasPlayedFullRepairConfetti = _isProcessingRepair = false;
        foreach (var part in damagedBuildings)
            part.isbuildingRepaired = false;
    }

    private Routine Spend(int coins)
    {
        _isProcessingRepair = true;
        Audio.PlaySFX(GameSound.Meta_CoinsSpend);
        // Coins left after one part go on to the next: 10 coins against a room of 4 pay 4, wait
        // for Finish, and then pay 6. Coins beyond the last part go nowhere.
        while (coins > 0 && CurrentPart is { } part)
        {
            var room = part.coinsToRepair - _currentCoinsSpentPerPart[_currentBuildingPartIndex];
            if (part.isbuildingRepaired || room <= 0)
            {
                MoveToNextPart();
                continue;
            }

            var payment = Math.Min(coins, room);
            coins -= payment;
            Pay(part, payment);
            // A completed part needs no refresh here, because Finish refreshes the looks when it
            // moves on.
            if (payment < room)
                UpdateRepairVisuals();
            else
                yield return Wait.For(Finish(part));
        }
        _isProcessingRepair = false;
    }

    private void Pay(DamagedBuildings part, int coins)
    {
        _currentCoinsSpentPerPart[_currentBuildingPartIndex] += coins;
        _currentCoinsSpentGlobal += coins;
        part.damagedFormInstance?.Get<Flourish>()?.Restart();
        part.originalFormInstance?.Get<Flourish>()?.Restart();
        UpdateHidingLayerScale(part, _currentCoinsSpentPerPart[_currentBuildingPartIndex]);
    }

    private Routine Finish(DamagedBuildings part)
    {
        Audio.PlaySFX(GameSound.Meta_Completed);
        // The flag is set before the wait, but the looks change in MoveToNextPart, so the building
        // swaps after 0.7 seconds of confetti.
        part.isbuildingRepaired = true;
        if (part.originalFormInstance is { } finished)
        {
            PlayConfettiForBuilding(finished.Position, duration: 1);
            yield return Wait.Seconds(0.7f);
        }

        MoveToNextPart();
        // After the last part there is no next site to announce, and MoveToNextPart has already
        // let UpdateRepairVisuals start the full celebration.
        if (CurrentPart is not { } next)
            yield break;
        if (next.originalFormInstance is { } site)
            buildingAppearEffects?.Spawn(site.Position, Quaternion.Identity).Destroy(afterSeconds: 2);
        Audio.PlaySFX(GameSound.Meta_Building_Appear);
        yield return Wait.Seconds(buildingRepairDelay);
    }

    private void MoveToNextPart()
    {
        _currentBuildingPartIndex++;
        UpdateRepairVisuals();
    }
}

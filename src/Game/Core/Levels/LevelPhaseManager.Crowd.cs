/*
 * Makes the bystanders react to a hit and then counts the unit that was hit. The handlers for the
 * different characters lead through HandleHit to HandleDuckAnimations, which chooses by tag: a hit
 * devil and a hit citizen get different answers. The flags isRessuceLevel and dontDuckLevel then
 * change what a bystander does.
 */
namespace HiddenHorns.Game;

public sealed partial class LevelPhaseManager
{
    /// <summary>Nobody ducks when a devil is hit, and nobody runs when an innocent is.</summary>
    public bool dontDuckLevel;

    /// <summary>An innocent was hit while another citizen stood by.</summary>
    public bool isWaiterlevelCheck;

    /// <summary>The crowd's answer to a hit that has just begun.</summary>
    public void HandleDuckAnimations(IReactable reactableUnitHit)
    {
        foreach (var unit in Present(_allActiveReactableUnits))
        {
            if (unit == reactableUnitHit)
                continue;
            if (IsDevil(reactableUnitHit))
                AnswerDevilHit(unit);
            else if (IsCitizen(reactableUnitHit))
                AnswerInnocentHit(unit);
        }
        CheckForKartLevel();
        // This comes last because it takes the unit off the lists and runs the completion check;
        // by then the bystanders have had their reactions.
        HandleUnitDeath(reactableUnitHit);
    }

    private void HandleDuckAnimationsFromCharacter(SceneObject hit) => HandleHit(hit);

    private void HandleDuckAnimationsFromDevil(SceneObject hit) => HandleHit(hit);

    private void HandleDuckAnimationsFromDrone(SceneObject hit) => HandleHit(hit);

    private void HandleDuckAnimationsFromkingDevil(SceneObject hit) => HandleHit(hit);

    private void HandleHit(SceneObject hit)
    {
        // An object without an IReactable stirs nobody and is not counted.
        if (hit.Get<IReactable>() is { } unit)
            HandleDuckAnimations(unit);
    }

    private void AnswerDevilHit(IReactable bystander)
    {
        if (isRessuceLevel)
            bystander.TriggerSpecificReaction(NPCReactionType.RunTowardsPlayer);
        else if (!dontDuckLevel)
            bystander.TriggerSpecificReaction(NPCReactionType.Duck);
    }

    private void AnswerInnocentHit(IReactable bystander)
    {
        if (IsDevil(bystander))
        {
            // The blocker goes up as the devil starts to shoot, and nothing in this method takes
            // it down.
            Screens.SwitchBlocker(true);
            bystander.TriggerSpecificReaction(NPCReactionType.Shoot);
        }
        else if (IsCitizen(bystander))
        {
            isWaiterlevelCheck = true;
            if (!dontDuckLevel)
                bystander.TriggerSpecificReaction(NPCReactionType.RunAway);
            // With dontDuckLevel a citizen only ducks; otherwise Duck follows directly on RunAway.
            bystander.TriggerSpecificReaction(NPCReactionType.Duck);
        }
    }
}

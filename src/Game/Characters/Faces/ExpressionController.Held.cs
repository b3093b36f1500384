/*
 * Holds a citizen's face in one of three fixed expressions, each with a flag and a pair of
 * sprites. Death overrules terror, and both overrule a yawn; the callers pass that ranking to
 * SwitchHeld, which sets the flag and then either shows the sprites or lets the face idle again.
 */
namespace HiddenHorns.Game;

public sealed partial class ExpressionController
{
    public Sprite? deathEyesTexture;
    public Sprite? deathMouthTexture;
    public Sprite? yawnEyesTexture;
    public Sprite? yawnMouthTexture;
    public Sprite? terrifyEyesTexture;
    public Sprite? terrifyMouthTexture;

    private bool _isDead;
    private bool _isYawning;
    private bool _isTerrified;

    private bool IsHoldingExpression => _isDead || _isYawning || _isTerrified;

    /// <summary>Death is the strongest of the held expressions: nothing overrules it.</summary>
    public void SetDeathExpression(bool on) =>
        SwitchHeld(on, ref _isDead, isOverruled: false, overruledBy: "", "Death", deathEyesTexture, deathMouthTexture);

    public void SetYawnExpression(bool on) =>
        SwitchHeld(
            on,
            ref _isYawning,
            _isDead || _isTerrified,
            "dead or terrified",
            "Yawn",
            yawnEyesTexture,
            yawnMouthTexture
        );

    public void Terrify(bool on) =>
        SwitchHeld(on, ref _isTerrified, _isDead, "dead", "Terrify", terrifyEyesTexture, terrifyMouthTexture);

    /// <summary>Switches an expression that a stronger one, while it is held, overrules.</summary>
    private void SwitchHeld(
        bool on,
        ref bool isHeld,
        bool isOverruled,
        string overruledBy,
        string name,
        Sprite? eyes,
        Sprite? mouth
    )
    {
        if (isDevilExpression)
            return;
        // Only a start is refused; a stop must pass, so that the weaker flag is cleared.
        if (on && isOverruled)
        {
            Log.Warning($"ExpressionController: Cannot set {name} expression while character is {overruledBy}.");
            return;
        }
        isHeld = on;
        if (on)
            Hold(name, eyes, mouth);
        else if (!isOverruled)
            ResumeIdling();
    }

    private void Hold(string name, Sprite? eyes, Sprite? mouth)
    {
        // Whatever is running stops first, so that it cannot replace the held sprites.
        StopAllExpressions();
        Show(SlotNames[EyesSlot], eyes, ShowEyes);
        Show(SlotNames[MouthSlot], mouth, ShowMouth);

        // Eyes and mouth are handled apart, so a missing sprite leaves one feature unchanged and
        // the other still switches.
        void Show(string feature, Sprite? texture, Action<Sprite> show)
        {
            if (texture is not null)
                show(texture);
            else
                Log.Warning(
                    $"ExpressionController: {name} {feature} Texture is not assigned. {feature} will not change for {name.ToLowerInvariant()} expression."
                );
        }
    }
}

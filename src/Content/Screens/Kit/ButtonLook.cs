namespace HiddenHorns.Content.Screens;

/// <summary>Makes a button look and sound like one: it sinks onto its lip while pressed, and is grey while it takes no clicks.</summary>
public sealed class ButtonLook : Component
{
    private static readonly Colour Grey = 0x9C98B4;

    private readonly Image _body;
    private readonly FadeGroup _faceFade;
    private readonly Sprite _raised;
    private readonly Sprite _pressed;
    private readonly Sprite _greyed;

    public ButtonLook(Button button, Colour colour)
    {
        Button = button;
        _raised = Plates.Key(colour, button.Size, isPressed: false);
        _pressed = Plates.Key(colour, button.Size, isPressed: true);
        _greyed = Plates.Key(Grey, button.Size, isPressed: false);
        Body = button.Object.Spot("Body");
        _body = Body.Add(new Image(_raised));
        Face = Body.Spot("Face", y: Plates.Lip / 2);
        _faceFade = Face.Add(new FadeGroup());
    }

    public Button Button { get; }

    /// <summary>All that is seen of the button, free to be animated without moving what catches the pointer.</summary>
    public SceneObject Body { get; }

    /// <summary>The parent of the picture and the caption.</summary>
    public SceneObject Face { get; }

    public GameSound Sound { get; set; } = GameSound.ButtonClick_Normal;

    /// <summary>For a button that is held rather than clicked, and whose owner knows when it is.</summary>
    public bool IsHeldDown { get; set; }

    protected override bool RunsWhilePaused => true;

    protected override void OnWake() =>
        Button.Clicked += () =>
        {
            // The splash's buttons are clicked before the game, and its sounds, exist.
            if (IsGameRunning)
                Audio.PlaySFX(Sound);
        };

    protected override void OnLateFrame()
    {
        var isDown = Button.Interactable && (Button.IsPressed || IsHeldDown);
        _body.Sprite =
            isDown ? _pressed
            : Button.Interactable ? _raised
            : _greyed;
        _faceFade.Alpha = Button.Interactable ? 1 : 0.6f;
        Face.LocalPosition = Vector3.UnitY * (Plates.Lip / 2 - (isDown ? Plates.Travel : 0));
    }
}

/*
 * Shows a form with three answers and passes the purposes that belong to the chosen one to the
 * callback. Nothing is stored here: LocalConsent opens the form, saves the text and sets the
 * status.
 */
namespace HiddenHorns.LocalServices;

/// <summary>The question about ads on the first start.</summary>
internal static class ConsentForm
{
    private const string EveryPurpose = "11111111111";
    private const string NoProfiling = "11000011111";
    /// <summary>
    /// A refusal is a text as well. LocalConsent takes any stored text that is not empty as an
    /// answer, so the player is not asked again.
    /// </summary>
    private const string NoPurpose = "00000000000";

    /// <param name="answered">Takes the purposes that the player has agreed to.</param>
    public static void Open(SceneObject parent, Action<string> answered)
    {
        var form = parent.Spot("Consent form");
        form.Veil(Palette.Ink.WithAlpha(0.15f), catchesPointer: true);
        form.Card(480, 610, y: -140);
        form.Headline("YOUR PRIVACY", Palette.Sky, y: 166).Object.Parent!.LocalScale = new(1.2f);
        form.Ink("May we show you personalised ads?", 24, y: 80, box: new(430, 40));
        form.Ink(
            "Nothing leaves this computer. The ads are placeholders, and play statistics only go into a file in the game's data folder.",
            18,
            y: 4,
            box: new(420, 106)
        );
        form.Ink("The whole game is yours whatever you choose.", 16, y: -68, box: new(430, 30)).Colour = Palette.Blue;
        // The buttons are 92 high and 104 apart, which leaves gaps of 12.
        Offer("Accept", Icons.Tick, Palette.Green, y: -148, EveryPurpose);
        Offer("Accept without personalised ads", Icons.Lock, Palette.Sky, y: -252, NoProfiling);
        Offer("Refuse", Icons.Cross, Palette.Red, y: -356, NoPurpose);

        // The form is hidden and destroyed before the callback runs, so the callback must not rely
        // on it.
        void Offer(string answer, Sprite icon, Colour colour, float y, string purposes) =>
            form.WideButton(answer, icon, colour, x: 0, y, width: 420, height: 92).Clicked += () =>
            {
                form.Hide();
                form.Destroy();
                answered(purposes);
            };
    }
}

/*
 * Composes the feedback sounds of buttons, panels, dialogue and the scanner, mostly from very
 * short pops, clicks and tunes. All pairs each key with a length and a composing function;
 * Scanner_Activate alone is made with Hum, the others with Effect.
 */
using static HiddenHorns.Content.Sounds.Foley;
using static HiddenHorns.Content.Sounds.Instruments;
using static HiddenHorns.Content.Sounds.Notation;
using static HiddenHorns.Content.Sounds.Recipe;
using static HiddenHorns.Content.Sounds.Synth;
using static HiddenHorns.Game.AudioManager.GameSound;

namespace HiddenHorns.Content.Sounds;

/// <summary>Buttons, panels, signals and the scanner.</summary>
internal static class InterfaceSounds
{
    /// <summary>
    /// The scanner hum is 2 seconds long, and its steady layers and its two 1 second pulses fill
    /// that span, so change those numbers together. Scanner_Ping fades by powers of 0.35, giving
    /// echoes at 1, 0.35 and about 0.12. Scanner_Fail drops from 196 to 151 hertz while its note
    /// grows from 0.16 to 0.3 seconds.
    /// </summary>
    public static Recipe[] All =>
        [
            Effect(ButtonClick_Normal, 0.14, () => Pop(480) + Click(2600) * 0.4),
            Effect(ButtonClick_Confirm, 0.4, () => Click(2600) * 0.4 + Tune(Marimba, 0.15, "G5 D6")),
            Effect(UIPopupOpen, 0.35, () => Whoosh(0.18, 600, 2800) * 0.4 + Pop(600).After(0.13)),
            Effect(UIPopupClose, 0.3, () => Whoosh(0.16, 2600, 500) * 0.4 + Sine(0.14, 800, 280).Dies(24).After(0.06)),
            Effect(Dialogue_Beep, 0.1, () => Square(0.06, 620, 680).Below(2400).Dies(10), Loudness.Soft),
            Effect(Dialogue_Complete, 0.45, () => Tune(Chip, 0.3, "E5 A5 E6 -"), Loudness.Soft),
            Effect(WarningAlarm, 1.7, () => Repeat(3, 0.5, _ => Square(0.42, 520, 880, 940).Below(2500))),
            Hum(
                Scanner_Activate,
                2,
                () =>
                    Triangle(2, 165).Flutter(4, 0.35).Seamless()
                    + Sine(2, 330).Wobble(2, 0.4).Seamless() * 0.4
                    + Repeat(2, 1, _ => Sine(1, 495, 742, 495).Flutter(16, 0.5).Swell()) * 0.3
                    + Sine(0.5, 1320).Dies().After(0.5) * 0.25
            ),
            Effect(Scanner_Ping, 0.9, () => Repeat(3, 0.2, i => Sine(0.45, 1480, 1440).Dies() * Math.Pow(0.35, i))),
            Effect(Scanner_Success, 0.7, () => Tune(Chip, 0.36, "D5 F#5 A5 D6 - -") + Sparkle(0.2).After(0.2) * 0.15),
            Effect(Scanner_Fail, 0.6, () => Repeat(2, 0.2, i => Saw(0.16 + 0.14 * i, 196 - 45 * i).Below(1300))),
        ];
}

/*
 * Gives the characters their wordless voices by shaping vowels with pitch curves, through Cry,
 * Laugh and Babble. All lists a recipe for each key, and most of the character lies in how voices
 * are stacked, delayed and roughened.
 */
using static HiddenHorns.Content.Sounds.Recipe;
using static HiddenHorns.Content.Sounds.Speech;
using static HiddenHorns.Content.Sounds.Synth;
using static HiddenHorns.Game.AudioManager.GameSound;

namespace HiddenHorns.Content.Sounds;

/// <summary>The voices of devils, citizens and frogs.</summary>
internal static class CastSounds
{
    /// <summary>
    /// Two laughs are doubled an octave down at a lower level, 175 with 87 and 380 with 190, so
    /// retune such pairs together. The devil's laugh enters at 0.33, just before its 0.35 second
    /// opening cry ends, which leaves no gap. KidsLaugh instead staggers three voices by 0.3 and
    /// 0.8 to sound like a group.
    /// </summary>
    public static Recipe[] All =>
        [
            Effect(
                Devil_Laugh,
                1.9,
                () =>
                    Cry("uua", 0.35, 105, 165) + (Laugh("a", 5, 0.21, 175) + Laugh("o", 5, 0.21, 87) * 0.6).After(0.33),
                Loudness.Loud,
                reverb: 0.3
            ),
            Effect(
                LevelCompleteLaugh,
                1.2,
                () => Laugh("e", 6, 0.125, 380) + Laugh("i", 6, 0.125, 190) * 0.4,
                reverb: 0.2
            ),
            Effect(
                KidsLaugh,
                1.9,
                () =>
                    Laugh("i", 7, 0.13, 560) + Laugh("a", 6, 0.16, 470).After(0.3) + Laugh("e", 5, 0.14, 640).After(0.8)
            ),
            Effect(Devil_Dialogue, 0.2, () => Cry("uao", 0.15, 150, 185, 135).Overdriven(2), Loudness.Soft),
            Loop(KingDevilTalk, 4, () => Babble(11, 2, 92) + Babble(8, 1.4, 108).After(2.25), reverb: 0.25),
            Effect(Devil_Weeeee, 1.3, () => Cry("uiiiii", 1.2, 340, 720, 780, 660, 480).Wobble(8, 0.6).Dies(10)),
            Effect(
                PanicScream,
                1.7,
                () =>
                    Cry("eaaa", 1.3, 620, 960, 930, 880, 600).Wobble(9, 0.7).Flutter(63, 0.35)
                    + Cry("aao", 1.1, 300, 440, 410, 280).After(0.25) * 0.6
                    + Noise(1.2).Saying("a").Swell(0.2) * 0.5,
                reverb: 0.25
            ),
            Effect(
                FrogManSound,
                0.55,
                () => Cry("ue", 0.2, 150, 210).Flutter(42) + Cry("ei", 0.15, 260, 330).Flutter(55).After(0.26)
            ),
        ];
}

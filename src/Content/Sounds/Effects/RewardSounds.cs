/*
 * Composes the sounds of gains, spending, winning and losing. All pairs each key with a length and
 * a composing function; tunes written as note strings carry the melody, while coins, sparkles and
 * drums decorate it. Where a tune meets other layers, their delays are worked out from the tune's
 * bar length.
 */
using static HiddenHorns.Content.Sounds.Drums;
using static HiddenHorns.Content.Sounds.Foley;
using static HiddenHorns.Content.Sounds.Instruments;
using static HiddenHorns.Content.Sounds.Notation;
using static HiddenHorns.Content.Sounds.Recipe;
using static HiddenHorns.Content.Sounds.Synth;
using static HiddenHorns.Game.AudioManager.GameSound;

namespace HiddenHorns.Content.Sounds;

/// <summary>Coins, confetti and the jingles of winning and losing.</summary>
internal static class RewardSounds
{
    /// <summary>
    /// In Music_Victory a bar lasts 1.2 seconds. Twelve snare strokes 0.05 apart start at 0.6 and
    /// grow from 0.15 to 0.59, so they lead straight into the second bar, where kick and cymbal
    /// land at 1.2. Change the tempo and those delays must follow. Music_Defeat works the same way:
    /// three falling notes fill 1.3 seconds, then the long 247 hertz note and the thud enter
    /// together, a semitone below the last.
    /// </summary>
    public static Recipe[] All =>
        [
            Effect(ItemPickup, 0.45, () => Pop(420) + Coin(988).After(0.04) * 0.7),
            Effect(PowerUpCollect, 0.9, () => Tune(Chip, 0.6, "C5 G5 C6 D5 A5 D6 E5 B5 E6 -") + Sparkle(0.6) * 0.15),
            Effect(CoinsOn_Death, 0.9, () => Debris(7, 0.55, luck => Coin(1300 + 600 * luck))),
            Effect(
                Meta_CoinsSpend,
                1,
                () => Repeat(9, 0.07, i => Coin(1500 + 70 * i) + Click(6000) * 0.4),
                Loudness.Soft
            ),
            Effect(
                Confettipop,
                0.8,
                () => Pop(260) + Bang(0.12, 150) + Debris(40, 0.6, luck => Click(3500 + 4000 * luck)) * 0.3
            ),
            Effect(ObjectiveComplete, 1.4, () => Tune(Bell, 0.66, "G5 C6 E6 G6+C6 - -"), reverb: 0.25),
            Effect(
                Meta_Building_Appear,
                1,
                () =>
                    Repeat(3, 0.09, i => Knock(330 + 90 * i))
                    + Triangle(0.55, 180, 620, 520).Wobble(14, 1.5).Dies(24).After(0.25)
            ),
            Effect(
                Meta_Completed,
                1.7,
                () =>
                    Tune(Brass, 1, "F4 A4 C5 F5+C5+A4 - - - -")
                    + Tune(Bell, 1, "F5 A5 C6 F6 - - - -")
                    + Sparkle(0.9).After(0.4) * 0.2,
                reverb: 0.25
            ),
            Effect(
                Music_Victory,
                2.8,
                () =>
                    Tune(Brass, 1.2, "G4 C5 E5 G5 - E5 A5 - F5 B5 - G5 | C6+G5+E5 - - .")
                    + Tune(Tuba, 1.2, "C3 C3 F2 G2 | C3 - - .")
                    + Repeat(12, 0.05, i => Snare * (0.15 + 0.04 * i)).After(0.6)
                    + (Kick + Cymbal + Sparkle(1.2) * 0.25).After(1.2),
                Loudness.Loud,
                reverb: 0.3
            ),
            Effect(
                Music_Defeat,
                3,
                () =>
                    Tune(MutedHorn, 1.3, "D4 C#4 C4")
                    + MutedHorn(247, 1.25).Wobble(6, 0.7).After(1.3)
                    + Thud(70, 0.6).After(1.3) * 0.6,
                reverb: 0.2
            ),
        ];
}

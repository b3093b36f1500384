/*
 * Defines the sounds of movement and fighting as recipes that layer Foley noises, synth tones and
 * short cries. All ties a game sound key to a length and a function that composes the sound, with
 * loudness and reverb given where the defaults don't suit. Adding sounds mixes them, After delays
 * a layer and multiplying sets its level. OneTwo supplies the pair of punches that both boxing
 * loops are built on.
 */
using static HiddenHorns.Content.Sounds.Foley;
using static HiddenHorns.Content.Sounds.Recipe;
using static HiddenHorns.Content.Sounds.Speech;
using static HiddenHorns.Content.Sounds.Synth;
using static HiddenHorns.Game.AudioManager.GameSound;

namespace HiddenHorns.Content.Sounds;

/// <summary>Steps, falls, blows and brawls.</summary>
internal static class ActionSounds
{
    /// <summary>
    /// Each read runs the whole list of calls again, so a caller that needs the recipes often
    /// should keep the array. Multiplication binds tighter than addition, so a factor scales only
    /// its own layer unless brackets group several. In the loops, count times spacing must match
    /// the stated length: 14 steps of 2.4 / 14, two bouts of 1.2 and two of 1.6 fill 2.4, 2.4 and
    /// 3.2 seconds. Change one and the rhythm stumbles where the loop restarts.
    /// </summary>
    public static Recipe[] All =>
        [
            Effect(PlayerFootstep, 0.25, () => Footfall(95) + Footfall(130).After(0.07) * 0.4, Loudness.Soft),
            Loop(
                Alien_Footstep,
                2.4,
                () =>
                    Repeat(14, 2.4 / 14, i => Footfall(115 + 25 * (i % 2)))
                    + Scatter(17, 2.4, luck => Footfall(140 + 60 * luck)) * 0.45
            ),
            Effect(
                Character_Slip,
                0.9,
                () =>
                    Sine(0.13, 1400, 2300).Flutter(70, 0.7) * 0.6
                    + Sine(0.65, 420, 900, 1700, 1500).Wobble(9, 0.5).Swell(0.2).After(0.1)
                    + Whoosh(0.4, 700, 2500) * 0.4
            ),
            Effect(
                Character_Falldown,
                0.7,
                () => Punch(80) + Thud(100).After(0.2) * 0.5 + Cry("ou", 0.25, 190, 120).After(0.05) * 0.5
            ),
            Effect(
                DevilKingFall_Down,
                1.3,
                () =>
                    Bang(0.7, 55)
                    + Debris(9, 0.7, luck => Knock(200 + 300 * luck)) * 0.5
                    + Cry("aou", 0.55, 140, 75).After(0.15) * 0.6,
                Loudness.Loud
            ),
            Effect(Impact_Flesh, 0.3, () => Punch(105) + Noise(0.16).Around(900, 300).Resonant(5).Dies(25) * 0.5),
            Effect(HitSound, 0.3, () => Punch(150) + Square(0.12, 700, 180).Below(2500).Dies(25) * 0.5),
            Effect(BomerangHit, 0.3, () => Knock(520) + Triangle(0.22, 620, 380).Wobble(24, 1.5).Dies(30) * 0.7),
            Effect(
                MetaEnemyKill,
                0.5,
                () =>
                    Noise(0.1).Around(2600, 1400).Dies() * 1.6
                    + Thud(140)
                    + Triangle(0.35, 220, 640).Wobble(18, 2).Dies(26) * 0.5
            ),
            Effect(
                Explosion,
                2,
                () => Bang(1.8, 48) + Debris(24, 1.3, luck => Click(700 + 2000 * luck)).After(0.15) * 0.4,
                Loudness.Loud,
                reverb: 0.25
            ),
            Loop(
                Punching_Bag,
                2.4,
                () => Repeat(2, 1.2, i => OneTwo(75 + 8 * i) + Shards(5 + i, 0.3).After(0.3) * 0.06)
            ),
            Loop(
                NPC_Boxing,
                3.2,
                () =>
                    Repeat(2, 1.6, i => OneTwo(115 - 15 * i) + Cry("uo", 0.16, 170 - 30 * i, 115).After(0.4) * 0.4)
                    + Repeat(
                            2,
                            1.6,
                            i =>
                                Sine(0.08, 1900, 2600 + 300 * i).Swell() * 0.12
                                + Whoosh(0.2, 500, 1600).After(0.2) * 0.3
                        )
                        .After(0.9)
            ),
            Loop(
                Fighting,
                3,
                () =>
                    Scatter(13, 3, luck => Punch(85 + 80 * luck))
                    + Scatter(7, 3, luck => Whoosh(0.2, 500, 1200 + 1500 * luck)) * 0.3
                    + Scatter(4, 3, luck => Cry("aou", 0.22, 180 + 200 * luck, 150)) * 0.45
                    + Scatter(3, 3, luck => Metal(500 + 500 * luck, 0.3)) * 0.3,
                Loudness.Normal
            ),
        ];

    /// <summary>
    /// Two swings 0.24 seconds apart, the first pitched 15 percent higher: for 100 hertz the
    /// punches are at 115 and then 100. Each punch is delayed by 0.07 so that it lands before its
    /// 0.1 second whoosh has ended.
    /// </summary>
    private static Sound OneTwo(double hertz) =>
        Repeat(2, 0.24, i => Whoosh(0.1, 600, 1500) * 0.2 + Punch(hertz * (1.15 - 0.15 * i)).After(0.07));
}

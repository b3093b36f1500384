/*
 * Gives the guns their firing sounds and, for many, a second sound for the hit. Blaster stands on
 * its own, and All holds the remaining recipes, grouped by gun under the comments. Most entries go
 * through Shot, which fixes the loudness and a light reverb, while a few call Effect directly to
 * choose their own. Twang and Quiver are the string and the shaft shared by the bow and the
 * Longshot.
 */
using static HiddenHorns.Content.Sounds.Foley;
using static HiddenHorns.Content.Sounds.Recipe;
using static HiddenHorns.Content.Sounds.Synth;
using static HiddenHorns.Game.AudioManager.GunSounds;

namespace HiddenHorns.Content.Sounds;

/// <summary>The voice of each gun: its shot, and the landing of what it fires.</summary>
internal static class ShotSounds
{
    /// <summary>
    /// Not part of All, so whoever gathers the recipes has to take both. Its key comes from
    /// GameSound while the list uses GunSounds, which is why Shot accepts any Enum. A falling
    /// square wave gives the zap and a short Bang the body.
    /// </summary>
    public static Recipe Blaster =>
        Shot(
            GameSound.Gun_Shoot,
            0.6,
            () => Square(0.3, 1100, 240, 90).Below(5000, 700).Dies(28) + Bang(0.35, 90) * 0.7
        );

    /// <summary>
    /// The key, not the position, ties a sound to its use, so entries can be reordered but keys
    /// must stay as they are. Bone Tosser's four whooshes sink in both level and pitch to suggest a
    /// spin moving away: 1, 0.8, 0.6 and 0.4, with tops from 1500 to 960 hertz. Longshot draws for
    /// 0.13 seconds and releases at 0.12, so the string answers without a gap. Rattler alternates
    /// 135 and 145 hertz so that its seven rounds, 0.075 apart, don't sound like one repeated
    /// sample.
    /// </summary>
    public static Recipe[] All =>
        [
            // Zapper
            Shot(
                GunSouns_1,
                0.8,
                () =>
                    Saw(0.22, 2800, 700, 260).Dies(20)
                    + Saw(0.65, 130, 110).Wobble(47, 7).Around(2200, 1100).Flutter(31, 0.7).Dies(18) * 2
            ),
            // Bolt Bow
            Shot(GunSouns_2, 0.5, () => Click(2000) + Twang(196) + Whoosh(0.25, 3000, 1200) * 0.3),
            Shot(GunSouns_3, 0.5, () => Knock(260) + Quiver(170)),
            // Frog Ray
            Shot(
                GunSouns_4,
                0.9,
                () =>
                    Triangle(0.7, 280, 1100).Wobble(15, 4).Dies(14)
                    + Scatter(8, 0.6, luck => Pop(300 + 600 * luck)) * 0.6
            ),
            // Buzz Saw
            Shot(
                GunSouns_5,
                0.7,
                () => Metal(900, 0.25) * 0.6 + Saw(0.6, 160, 520, 600).Flutter(48, 0.6).Below(3500).Dies(14)
            ),
            Shot(
                GunSouns_6,
                0.7,
                () =>
                    Saw(0.55, 820, 480, 700).Wobble(70, 1.5).Around(2400).Dies(14) * 2
                    + Noise(0.5).Around(4200).Flutter(60).Dies(22) * 0.6
                    + Punch(120) * 0.6
            ),
            // Five-Shooter
            Shot(
                GunSouns_7,
                0.8,
                () => Bang(0.4, 115) + Repeat(2, 0.05, _ => Click(3200)).After(0.35) * 0.25,
                reverb: 0.25
            ),
            Shot(
                GunSouns_8,
                0.7,
                () => Click(3500) + Metal(1700, 0.1) * 0.5 + Sine(0.55, 3400, 1900, 1200).Wobble(38, 0.7).Dies(26) * 0.7
            ),
            // Bone Tosser
            Shot(GunSouns_9, 0.6, () => Repeat(4, 0.11, i => Whoosh(0.13, 600, 1500 - 180 * i) * (1 - 0.2 * i))),
            Shot(
                GunSouns_10,
                0.5,
                () =>
                    Knock(390)
                    + Sine(0.25, 440, 250).Dies(30)
                    + Debris(5, 0.25, luck => Knock(800 + 600 * luck)).After(0.08) * 0.3
            ),
            // Kraken Ray
            Shot(
                GunSouns_11,
                1.1,
                () =>
                    Saw(0.9, 75, 150, 58).Wobble(8, 2).Below(300, 1900, 250).Resonant(5).Dies(12)
                    + Scatter(11, 0.8, luck => Pop(140 + 300 * luck)) * 0.7
            ),
            // Longshot
            Shot(
                GunSouns_12,
                0.7,
                () =>
                    Creak(0.13, 1100, 70, 160) * 0.5
                    + (Thud(120, 0.1) + Twang(131) + Whoosh(0.3, 4200, 1400) * 0.4).After(0.12)
            ),
            Shot(GunSouns_13_a, 0.7, () => Punch(75) + Knock(170) + Quiver(115)),
            Shot(GunSouns_13_b, 0.5, () => Knock(310) + Metal(640, 0.35) * 0.6),
            // Boomstick: both barrels land in one frame, so each is half as loud as the boom.
            Effect(
                GunSouns_14_a,
                1.3,
                () => Bang(1.1, 58) + Bang(0.3, 100).After(0.025) * 0.5,
                level: 0.11,
                reverb: 0.3
            ),
            Shot(GunSouns_14_b, 0.6, () => Punch(90) + Debris(16, 0.35, luck => Knock(500 + 1100 * luck)) * 0.5),
            // Rattler
            Shot(
                GunSouns_15_a,
                0.75,
                () => Repeat(7, 0.075, i => Bang(0.12, 135 + 10 * (i % 2)) + Metal(1250, 0.04) * 0.25)
            ),
            Effect(
                GunSouns_15_b,
                0.5,
                () => Scatter(5, 0.3, luck => Punch(150 + 70 * luck) + Sine(0.1, 2400 + 1200 * luck, 1500).Dies() * 0.3)
            ),
            // Voices that no gun of the shop has taken yet: plasma, cork, ice, rocket, dart and spring.
            Shot(GunSound_16, 0.7, () => Sine(0.55, 900, 110).Clang(1.5, 6).Dies(28) + Thud(80) * 0.6),
            Shot(GunSound_17, 0.35, () => Pop(210) + Thud(160, 0.1) + Whoosh(0.2, 1800, 900) * 0.2),
            Shot(GunSound_18, 0.9, () => Noise(0.6).Around(7000, 2500).Resonant(6).Dies(22) + Shards(12, 0.55) * 0.5),
            Shot(GunSound_19, 1.1, () => Thud(75) + Noise(0.95).Around(350, 1500, 2400).Flutter(34, 0.4).Dies(24)),
            Effect(Non, 0.25, () => Click(1200) * 0.6 + Noise(0.16).Around(1100, 3200).Resonant(4).Dies(28)),
            Shot(
                GunSound_20,
                0.7,
                () => Click(1800) + Saw(0.6, 110, 260, 300).Wobble(17, 3).Below(1800, 700).Resonant(4).Dies(30)
            ),
        ];

    /// <summary>
    /// Keeps the guns level with one another by passing Loudness.Loud for them all. A sound that
    /// needs another level must call Effect itself; reverb alone can be overridden here, as
    /// GunSouns_7 does with 0.25.
    /// </summary>
    private static Recipe Shot(Enum key, double seconds, Func<Sound> compose, double reverb = 0.12) =>
        Effect(key, seconds, compose, Loudness.Loud, reverb);

    /// <summary>
    /// A plucked string starts sharp and settles: 196 hertz begins near 255, and the repeated pitch
    /// then holds it steady. The filter closes from 4500 to 400 meanwhile, so the brightness fades
    /// before the note does.
    /// </summary>
    private static Sound Twang(double hertz) =>
        Saw(0.4, hertz * 1.3, hertz, hertz, hertz).Below(4500, 900, 400).Resonant(3).Dies();

    /// <summary>The shaft of an arrow that has stuck fast.</summary>
    private static Sound Quiver(double hertz) => Saw(0.42, hertz, hertz * 1.15).Below(1200).Flutter(27).Dies(28) * 0.6;
}

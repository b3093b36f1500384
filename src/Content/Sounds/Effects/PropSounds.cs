/*
 * Composes the sounds of doors, lifts, vehicles and household objects. All ties each key to a
 * length and a composing function, using Effect for single events and Loop for the phone, the
 * drone and the shower. Latch and SlidingDoors are shared by several doors, so a change to either
 * is heard in more than one recipe. Timing carries the story: the layers follow the order in which
 * the parts of a thing would move or strike.
 */
using static HiddenHorns.Content.Sounds.Foley;
using static HiddenHorns.Content.Sounds.Instruments;
using static HiddenHorns.Content.Sounds.Recipe;
using static HiddenHorns.Content.Sounds.Synth;
using static HiddenHorns.Game.AudioManager.GameSound;

namespace HiddenHorns.Content.Sounds;

/// <summary>Doors, lifts, vehicles and the other things that stand about in levels.</summary>
internal static class PropSounds
{
    /// <summary>
    /// In CarAccident the brackets delay the whole crash to 0.62, so it cuts into the last 0.08
    /// seconds of the 0.7 second skid; a layer left outside them would sound from the start. The
    /// phone alternates 1175 and 1480 hertz nine times for each of two rings 0.6 seconds apart, and
    /// the rest of its 2.6 seconds is the pause between calls. TVGlitchSound squares luck to favour
    /// low blips: 0.5 gives 600 hertz, not 1050. The drone and shower beds last as long as their
    /// loops and are made Seamless so that the restart isn't heard.
    /// </summary>
    public static Recipe[] All =>
        [
            Effect(
                DoorOpen,
                0.9,
                () =>
                    Latch + Whoosh(0.6, 300, 800, 400).After(0.1) * 0.35 + Creak(0.35, 1500, 380, 520).After(0.2) * 0.15
            ),
            Effect(
                WoodDoorOpen,
                1.2,
                () => Knock(240) + Creak(0.85, 800, 45, 110, 85, 190).After(0.08) * 0.7 + Knock(170).After(0.92) * 0.6
            ),
            Effect(
                Cage_DoorOpen,
                1.1,
                () =>
                    Latch
                    + Metal(410, 0.5) * 0.6
                    + Creak(0.5, 1900, 610, 880, 760).After(0.1) * 0.25
                    + Metal(290, 0.5).After(0.55) * 0.6
            ),
            Effect(Elevatorbell, 1.8, () => Bell(1319, 0.9) + Bell(1047, 1).After(0.35), reverb: 0.25),
            Effect(
                Elevator_OpenDoors,
                1.3,
                () => Latch * 0.7 + SlidingDoors(350, 900) + Thud(110).After(0.95) * 0.4,
                Loudness.Soft
            ),
            Effect(
                Elevator_CloseDoors,
                1.4,
                () => SlidingDoors(900, 320) + (Thud(85) + Latch * 0.5).After(0.95),
                Loudness.Soft
            ),
            Effect(
                Elevator_GoingUP,
                3,
                () =>
                    Thud(70)
                    + Saw(2.8, 55, 98, 104, 104, 70).Below(420).Ramps(0.4, 0.7)
                    + Sine(2.8, 330, 590, 620, 620, 420).Swell() * 0.15
                    + Repeat(4, 0.55, _ => Knock(180)).After(0.5) * 0.25,
                Loudness.Soft
            ),
            Effect(Hooter, 1, () => Horn(0.18, 370) + Horn(0.5, 370).After(0.27)),
            Effect(
                CarBumpSound,
                1.1,
                () => Punch(70) + Metal(190, 0.4) * 0.7 + Shards(6, 0.3) * 0.2 + Horn(0.3, 415).After(0.5) * 0.25
            ),
            Effect(
                CarAccident,
                2.3,
                () =>
                    Saw(0.7, 1150, 1050, 820).Wobble(31, 0.6).Around(1800).Ramps(0.05, 0.1)
                    + (
                        Bang(0.9, 62)
                        + Debris(9, 1, luck => Metal(160 + 500 * luck, 0.35)) * 0.5
                        + Shards(22, 1.1) * 0.25
                    ).After(0.62),
                Loudness.Loud
            ),
            Effect(TruckPassing, 4, () => Vehicle(3.9, 58) + Horn(0.7, 175).After(1.3) * 0.3),
            Effect(
                Glass_Breaking,
                1.4,
                () => Knock(700) * 0.6 + Noise(0.4).Above(2600).Dies() + Shards(46, 1.05) * 0.45,
                reverb: 0.2
            ),
            Effect(
                TVGlitchSound,
                0.9,
                () =>
                    Noise(0.75).Around(2800).Flutter(17, 0.8).Dies(12) * 0.6
                    + Scatter(10, 0.65, luck => Square(0.05, 150 + 1800 * luck * luck)) * 0.5
                    + Saw(0.75, 60) * 0.3
            ),
            Loop(
                Phone_Rinning,
                2.6,
                () =>
                    Repeat(
                        2,
                        0.6,
                        _ => Repeat(9, 0.048, i => Sine(0.3, i % 2 == 0 ? 1175 : 1480).Clang(2.4, 0.6).Dies())
                    )
            ),
            Loop(
                Drone,
                2,
                () =>
                    Saw(2, 176).Wobble(1, 0.25).Below(1100).Flutter(28, 0.4).Seamless()
                    + Saw(2, 183).Wobble(1.5, 0.2).Below(900).Seamless() * 0.5
                    + Noise(2).Around(1500).Flutter(56, 0.7).Seamless() * 0.15,
                Loudness.Music
            ),
            Loop(
                TakingShower,
                4,
                () =>
                    Noise(4).Around(3400).Resonant(0.7).Seamless()
                    + Noise(4).Around(700).Seamless() * 0.4
                    + Scatter(70, 4, luck => Pop(600 + 1100 * luck)) * 0.3,
                Loudness.Ambience,
                reverb: 0.4
            ),
        ];

    /// <summary>
    /// A property, so each use composes it anew. The second, lower click comes 0.06 seconds after
    /// the first, as a bolt would slide and then catch.
    /// </summary>
    private static Sound Latch => Click(2400) + (Click(1500) + Metal(1100, 0.08) * 0.4).After(0.06);

    /// <summary>
    /// The direction of the pitch tells opening from closing: 350 to 900 rises, 900 to 320 falls. A
    /// rumble follows at a fifth of it, 70 to 180 hertz when opening. It lasts 1 second whatever
    /// the pitches, and the lift recipes time their closing thud at 0.95 to meet its end.
    /// </summary>
    private static Sound SlidingDoors(double from, double to) =>
        Noise(1).Around(from, to).Flutter(23, 0.25).Swell() * 0.5 + Saw(1, from / 5, to / 5).Below(500).Swell() * 0.3;
}

/*
 * Turns a written song into one sound of three sections. Compose lays them end to end, each made
 * of a melody from Notation and an accompaniment from Accompany, which plays every part of the
 * band once per bar over that bar's chord. All times derive from Tempo, and Swing goes to melody,
 * band and fill alike so that they stay aligned. Nothing is kept between calls: each Compose
 * parses the text and builds the band again.
 */
namespace HiddenHorns.Content.Sounds;

/// <summary>Eight bars of a song: a chord for each bar, and the melody over them.</summary>
internal sealed record Section(string Chords, string Melody);

/// <summary>A track: the verse, the verse again with the second voice joining in, then the bridge on that voice alone.</summary>
internal sealed record Song(
    double Tempo,
    Instrument Lead,
    Instrument Second,
    Section Verse,
    Section Bridge,
    Func<Part[]> Band,
    double Swing = 0
)
{
    /// <summary>
    /// Both strings of a Section must agree with this. Too few chords throw an index error and
    /// extra ones are ignored, but melody bars are not counted, so a ninth would sound over the
    /// next section.
    /// </summary>
    private const int BarsInSection = 8;
    private const int Sections = 3;

    /// <summary>
    /// Counts written bars only; a drum struck near the end can ring past it, as a tom lasts 0.3
    /// seconds whatever the tempo.
    /// </summary>
    public double Seconds => Sections * SectionSeconds;

    /// <summary>
    /// A bar has four beats: at 120 beats a minute it lasts 2 seconds, a section 16 and the song
    /// 48.
    /// </summary>
    private double BarSeconds => 4 * 60 / Tempo;
    private double SectionSeconds => BarsInSection * BarSeconds;

    /// <summary>
    /// In the second verse the lead drops to 0.85 to make room for the other voice.
    /// </summary>
    public Sound Compose() =>
        Accompany(Verse)
        + Melody(Verse, Lead)
        + (Accompany(Verse) + Melody(Verse, Lead) * 0.85 + Melody(Verse, SecondAnOctaveDown) * 0.6).After(
            SectionSeconds
        )
        + (Accompany(Bridge) + Melody(Bridge, Second)).After(2 * SectionSeconds);

    /// <summary>
    /// Halving the frequency lowers the note by an octave, which keeps the second voice out of the
    /// lead's way while both play the same tune.
    /// </summary>
    private Sound SecondAnOctaveDown(double hertz, double seconds) => Second(hertz / 2, seconds);

    private Sound Melody(Section section, Instrument instrument) =>
        Notation.Tune(instrument, BarSeconds, section.Melody, Swing) * 0.8;

    private Sound Accompany(Section section)
    {
        // Names need exactly one blank between them: a double blank yields an empty name, which
        // fails when its letter is read.
        string[] chords = section.Chords.Split(' ');
        // One band serves all eight bars, so its drums are built once per section.
        var band = Band();
        // A cymbal marks the start of the section and the fill leads out of its last bar.
        return Synth.Repeat(BarsInSection, BarSeconds, bar => PlayBar(band, Chord.Named(chords[bar])))
            + Drums.Cymbal * 0.5
            + Fill().After(SectionSeconds - BarSeconds);
    }

    private Sound PlayBar(Part[] band, Chord chord) =>
        Sound.Together(
            band.Select(part =>
                Notation.Play([part.Bar], BarSeconds, Swing, (word, seconds) => part.Play(chord, word, seconds))
            )
        );

    /// <summary>
    /// Five rests put the toms on the last three eighths: with bars of 2 seconds they fall 1.25,
    /// 1.5 and 1.75 seconds into the bar.
    /// </summary>
    private Sound Fill() => Notation.Play([". . . . . x x x"], BarSeconds, Swing, (_, _) => Drums.Tom * 0.5);
}

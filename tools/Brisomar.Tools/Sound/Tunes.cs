/*
 * Composes five finished tracks by layering melodies, chord patterns and drums on a Score, then
 * treating the mixed Track. Every layer adds into the same samples, so the gains matter only
 * relative to one another. PeakAt comes last because echoes and fades change the peak it measures.
 */
using static Brisomar.Tools.Instruments;

namespace Brisomar.Tools;

/// <summary>The game's three looping tunes and two jingles.</summary>
internal static class Tunes
{
    /// <summary>
    /// Decibels against full scale: -9 gives a peak of 10^(-9/20), about 0.35. Staying below zero
    /// keeps samples within the 16-bit range when saved.
    /// </summary>
    private const float MusicPeak = -9;
    private const float JinglePeak = -5;

    // Root and fifth for the bass, then the voicing.
    private const string C = "C3 G2 E4 G4 C5";
    /// <summary>
    /// Pattern digits index these notes from 0, and "x" strums from index 2 on. The marimba pattern
    /// in Title reaches index 4, so its chords need five notes.
    /// </summary>
    private const string CMaj7 = "C3 G2 E4 G4 B4";
    private const string Dm7 = "D3 A2 F4 A4 C5";
    private const string Em7 = "E2 B2 D4 G4 B4";
    private const string F = "F2 C3 F4 A4 C5";
    private const string FMaj7 = "F2 C3 E4 A4 C5";
    private const string G = "G2 D3 D4 G4 B4";
    private const string G7 = "G2 D3 F4 G4 B4";
    private const string Am7 = "A2 E3 E4 G4 C5";
    /// <summary>
    /// A "b" lowers the letter by a semitone: Bb4 is 11 - 1 = 10, one above A4, or about 466 Hz.
    /// </summary>
    private const string Gm7 = "G2 D3 D4 F4 Bb4";
    private const string BbMaj7 = "Bb2 F2 D4 F4 A4";
    private const string C7 = "C3 G2 E4 G4 Bb4";

    /// <summary>A calypso for steel pan.</summary>
    public static Track Title()
    {
        // One chord a bar, sixteen for sixteen bars; a shorter list would repeat from its start.
        string[] chords = [C, F, G, C, Am7, F, Dm7, G7, F, G, Em7, Am7, Dm7, G7, C, G7];
        // Lasts 16 * 8 * 30 / 114, about 33.7 seconds, with no ring time added, since late notes
        // and echoes wrap to the start.
        return new Score(114, bars: 16, loops: true, swing: 0.06f)
            .Melody(SteelPan, 0.55f, """
                E5:2 G5 E5:2 C5 D5 E5 | F5:2 A5 F5:3 - A4 | B4:2 D5 G5:2 F5 E5 D5 | E5:3 C5:3 - G4 |
                E5:2 G5 A5:2 G5 E5 G5 | A5:2 C6 A5:3 G5 F5 | F5:2 E5 D5:2 A4 C5 E5 | D5:5 - G5 G5 |
                A5:3 C6:3 A5:2 | B5:3 G5:3 D5:2 | G5:2 B5 G5:2 E5 D5 E5 | C5:3 E5:3 A5:2 |
                F5:2 A5 F5:2 D5 E5 F5 | G5:2 B5 G5:2 F5 E5 D5 | C5:6 -:2 | -:3 G4 A4 B4 C5 D5 |
                """)
            .Melody(Flute, 0.14f, "C5:8 | D5:8 | B4:8 | A4:4 C5:4 | A4:8 | B4:8 | G4:6 -:2 |", fromBar: 8)
            .Accompany(Guitar, 0.2f, chords, "..x..xx.")
            .Accompany(Marimba, 0.1f, chords, "2..3..4.")
            .Accompany(Bass, 0.5f, chords, "0~.1~.0.")
            .Beat(Kick(), 0.4f, "X...X...")
            .Beat(Rim(), 0.12f, "...X..X.")
            .Beat(Conga(), 0.2f, "......xX..x...XX")
            .Beat(Shaker(), 0.14f, "xX")
            .Track.Reverberate(0.3f).PeakAt(MusicPeak);
    }

    /// <summary>A slow bossa nova that leaves room to think.</summary>
    public static Track Play()
    {
        // The guitar pattern below has sixteen characters, so its rhythm spans two bars while the
        // chord still changes every bar.
        string[] chords = [FMaj7, Am7, BbMaj7, C7, FMaj7, Dm7, Gm7, C7, BbMaj7, Am7, Gm7, FMaj7, BbMaj7, Am7, Gm7, C7];
        return new Score(92, bars: 16, loops: true)
            .Melody(Flute, 0.3f, """
                -:2 A4 C5:2 E5:3 | E5:2 D5 C5:5 | -:2 D5 F5:2 A5:3 | G5:6 -:2 |
                -:2 A5 G5:2 E5 C5:2 | D5:3 F5:3 A4:2 | Bb4:3 D5:3 F5:2 | E5:6 -:2 |
                """)
            .Melody(Marimba, 0.42f, """
                - F5 A5 F5:2 D5:3 | - E5 G5 E5:2 C5:3 | - D5 F5 D5:2 Bb4 C5 D5 | C5:3 A4:5 |
                - D5 F5 A5:2 C6 A5:2 | G5:3 E5:3 C5:2 | D5:2 F5 D5:2 Bb4 A4:2 | G4:6 -:2 |
                """, fromBar: 8)
            .Accompany(Guitar, 0.17f, chords, "x~.x~.x~..x~.x~.")
            .Accompany(Pad, 0.03f, chords, "x~~~~~~~")
            .Accompany(Bass, 0.42f, chords, "0~~01~~1")
            .Beat(Kick(), 0.2f, "X..xX..x")
            .Beat(Rim(), 0.06f, "X..X..X...X..X..")
            .Beat(Shaker(), 0.08f, "Xx")
            .Track.Reverberate(0.4f).PeakAt(MusicPeak - 2);
    }

    /// <summary>A skipping shuffle for the clubhouse.</summary>
    public static Track Result()
    {
        string[] chords = [CMaj7, Am7, Dm7, G7, Em7, Am7, F, G7];
        // Shared by marimba and bell so that they stay in unison. The closing "|" checks the last
        // bar's length too.
        const string tune = """
            G5 E5 G5 C6:2 B5 G5:2 | A5 E5 A5 C6:3 -:2 | F5 D5 F5 A5:2 G5 F5:2 | D5 E5 F5 G5:3 -:2 |
            G5 E5 G5 B5:2 D6 B5:2 | C6 B5 A5 E5:3 - G5 | A5:2 F5 A5:2 C6 A5:2 | G5:2 F5 D5:2 E5 F5:2 |
            """;
        // Swing delays every odd quaver by a quarter of a quaver, about 0.06 seconds here.
        return new Score(124, bars: 8, loops: true, swing: 0.25f)
            .Melody(Marimba, 0.5f, tune)
            .Melody(Bell, 0.1f, tune)
            .Accompany(Guitar, 0.2f, chords, "..x...x.")
            .Accompany(Bass, 0.5f, chords, "0~..1~.1")
            .Beat(Kick(), 0.3f, "X...X...")
            .Beat(Rim(), 0.1f, "..X...X.")
            .Beat(Shaker(), 0.12f, "Xx")
            .Track.Reverberate(0.3f).PeakAt(MusicPeak);
    }

    /// <summary>
    /// Without looping, the 2.4 seconds of music gain one second for the ring, and the fade covers
    /// the last 0.6 of the 3.4.
    /// </summary>
    public static Track Clear() => new Score(200, bars: 2, loops: false)
        .Melody(SteelPan, 0.5f, "G4 C5 E5 G5:2 F5 A5 B5 | E5+G5+C6:8 |")
        .Melody(Bell, 0.2f, "-:8 | C6 E6 G6 C7:5 |")
        .Melody(Guitar, 0.25f, "E4+G4+C5:4 F4+A4+C5:2 G4+B4+D5:2 | C4+E4+G4+C5:8 |")
        .Melody(Bass, 0.5f, "C3:4 F2:2 G2:2 | C3:6 -:2 |")
        .Track.Reverberate(0.35f).FadeOut(0.6f).PeakAt(JinglePeak);

    /// <summary>
    /// Chord notes joined by "+" start 12 milliseconds apart, lowest first as written here.
    /// </summary>
    public static Track Over() => new Score(170, bars: 2, loops: false)
        .Melody(Flute, 0.35f, "G5:2 F#5:2 F5:2 D5:2 | Eb5:2 C5:6 |")
        .Melody(Guitar, 0.25f, "Eb4+G4+C5:4 D4+F4+B4:4 | C4+Eb4+G4:8 |")
        .Melody(Bass, 0.5f, "C3:4 G2:4 | C2:6 -:2 |")
        .Track.Reverberate(0.35f).FadeOut(0.6f).PeakAt(JinglePeak - 2);
}

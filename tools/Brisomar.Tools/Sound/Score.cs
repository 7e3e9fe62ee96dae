using System.Globalization;

namespace Brisomar.Tools;

/// <summary>
/// Writes music onto a track, in bars of eight quavers. Notes are written "C5", with ":3" for a length in quavers, "-" for a
/// rest and "+" between the notes of a chord. Patterns have a character a quaver and repeat; "." is silence.
/// </summary>
internal sealed class Score(float beatsPerMinute, int bars, bool loops, float swing = 0)
{
    private const int QuaversPerBar = 8;
    private const float RingSeconds = 1;
    private const float StrumSeconds = 0.012f;

    private readonly Random touch = new(3);

    public delegate Track Instrument(float hertz, float seconds);

    public Track Track { get; } = new(bars * QuaversPerBar * 30 / beatsPerMinute + (loops ? 0 : RingSeconds), loops);

    private float Quaver => 30 / beatsPerMinute;

    public static float Hertz(string note)
    {
        int semitone = "C D EF G A B".IndexOf(note[0]) + note.Count(sign => sign == '#') - note.Count(sign => sign == 'b');
        return 440 * MathF.Pow(2, note[^1] - '4' + (semitone - 9) / 12f);
    }

    /// <summary>Plays notes from the start of a bar. Each "|" must fall on a bar line.</summary>
    public Score Melody(Instrument instrument, float gain, string notes, int fromBar = 0)
    {
        int position = fromBar * QuaversPerBar;
        foreach (string[] word in notes.Split([' ', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries).Select(word =>
            word.Split(':')))
        {
            if (word is ["|"])
            {
                if (position % QuaversPerBar != 0)
                    throw new FormatException($"Bar {position / QuaversPerBar + 1} has the wrong length.");
                continue;
            }

            int length = word is [_, var quavers] ? int.Parse(quavers, CultureInfo.InvariantCulture) : 1;
            if (word[0] != "-")
                Strike(instrument, gain, word[0].Split('+'), position, length);
            position += length;
        }
        return this;
    }

    /// <summary>
    /// Accompanies with a chord a bar, each written from its bass note up. In the pattern a digit plays that note of the chord,
    /// "x" strums all above the two bass notes, and "~" holds.
    /// </summary>
    public Score Accompany(Instrument instrument, float gain, string[] chords, string pattern)
    {
        for (int position = 0; position < bars * QuaversPerBar; position++)
        {
            string[] chord = chords[position / QuaversPerBar % chords.Length].Split(' ');
            int step = position % pattern.Length;
            int length = 1 + pattern[(step + 1)..].TakeWhile(sign => sign == '~').Count();
            if (pattern[step] == 'x')
                Strike(instrument, gain, chord[2..], position, length);
            else if (char.IsDigit(pattern[step]))
                Strike(instrument, gain, [chord[pattern[step] - '0']], position, length);
        }
        return this;
    }

    /// <summary>Beats a drum: "X" hard and "x" softly.</summary>
    public Score Beat(Track drum, float gain, string pattern)
    {
        for (int position = 0; position < bars * QuaversPerBar; position++)
        {
            if (pattern[position % pattern.Length] is not '.' and var stroke)
                Track.Add(drum, TimeOf(position), gain * (stroke == 'X' ? 1 : 0.5f) * Touch());
        }
        return this;
    }

    private void Strike(Instrument instrument, float gain, string[] notes, int position, int quavers)
    {
        foreach ((int index, string note) in notes.Index())
            Track.Add(instrument(Hertz(note), quavers * Quaver), TimeOf(position) + index * StrumSeconds, gain * Touch());
    }

    private float TimeOf(int position) => (position + position % 2 * swing) * Quaver;

    // No two notes are played quite alike.
    private float Touch() => 0.85f + 0.15f * touch.NextSingle();
}

namespace Pinetrail.Content;

/// <summary>
/// Music as text: one word for each step, as in "C5 - E5 . | F#4+Bb4". A dash holds the note before, a dot rests, a
/// plus sounds notes together, and bar lines are for the eye.
/// </summary>
public static class Notation
{
    const string Letters = "C D EF G A B";
    const int KeyOfConcertPitch = 69;

    /// <summary>The share of its last step for which a note is held, which parts it from the next.</summary>
    const float Hold = 0.88f;

    public static string[] Steps(string text) =>
        text.Split([' ', '|', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);

    /// <param name="keysOf">The keys that a word stands for.</param>
    public static Phrase Read(Voice voice, string text, float step, Func<string, int[]> keysOf)
    {
        var words = Steps(text);
        var tones = new List<Tone>();
        foreach (var (index, word) in words.Index().Where(entry => entry.Item is not ("-" or ".")))
        {
            var held = words.Skip(index + 1).TakeWhile(next => next == "-").Count();
            foreach (var pitch in word.Split('+').SelectMany(keysOf).Select(Hertz))
                tones.Add(new(voice, index * step, (held + Hold) * step, pitch, pitch));
        }
        return new([.. tones]);
    }

    /// <summary>The key of a note such as "F#4", in semitones; middle C is 60.</summary>
    public static int KeyOf(string note) =>
        char.IsDigit(note[^1])
            ? Semitone(note) + 12 * (note[^1] - '0' + 1)
            : throw new FormatException($"The note \"{note}\" has no octave.");

    /// <summary>How far above C the letter and accidental that start a note or chord lie.</summary>
    public static int Semitone(string name) =>
        Letters.IndexOf(name[0]) is >= 0 and var natural
            ? natural
                + (
                    name[1..] switch
                    {
                        ['#', ..] => 1,
                        ['b', ..] => -1,
                        _ => 0,
                    }
                )
            : throw new FormatException($"\"{name}\" is no note.");

    static float Hertz(int key) => 440 * MathF.Pow(2, (key - KeyOfConcertPitch) / 12f);
}

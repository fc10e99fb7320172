namespace Pinetrail.Content;

/// <summary>
/// One bar of accompaniment, played on each chord of a tune. Bass and chords are in <see cref="Notation"/> with degrees
/// of the chord for notes (1, 3, 5, 8 and 10; x is the whole chord). Drums have a letter for each step: k kick, s snare,
/// h hat, t low drum, w wood block. A pattern may have any number of steps; they share the bar evenly.
/// </summary>
public sealed record Groove(string Bass, Voice ChordVoice, string Chords, params string[] Drums)
{
    const int LowestBassKey = 38;
    const int LowestChordKey = 53;

    static readonly Dictionary<char, Phrase> Kit = new()
    {
        ['k'] = Voices.Drop.Slide(140, 42, 0.14f) * 0.9f,
        ['s'] = Voices.Puff.Hit(2400, 0.1f) * 0.26f + Voices.Drop.Slide(230, 160, 0.05f) * 0.25f,
        ['h'] = (Voices.Puff with { Decay = 0.018f }).Hit(7000, 0.03f) * 0.08f,
        ['t'] = Voices.Drop.Slide(190, 105, 0.16f) * 0.55f,
        ['w'] = Voices.Wood.Hit(930, 0.04f) * 0.2f,
        ['.'] = Phrase.Silence,
    };

    internal Phrase Harmony(string chord, float bar) => OnChord(ChordVoice, Chords, chord, LowestChordKey, bar);

    internal Phrase BassLine(string chord, float bar) => OnChord(Voices.Bass, Bass, chord, LowestBassKey, bar);

    internal Phrase Beat(float bar) =>
        Drums
            .SelectMany(line => line.Select((drum, step) => Kit[drum].After(step * bar / line.Length)))
            .Aggregate((all, hit) => all + hit);

    static Phrase OnChord(Voice voice, string pattern, string chord, int lowest, float bar)
    {
        var root = lowest + (Notation.Semitone(chord) - lowest % 12 + 12) % 12;
        var third = chord.EndsWith('m') ? 3 : 4;
        return Notation.Read(
            voice,
            pattern,
            bar / Notation.Steps(pattern).Length,
            degree =>
                degree switch
                {
                    "1" => [root],
                    "3" => [root + third],
                    "5" => [root + 7],
                    "8" => [root + 12],
                    "10" => [root + 12 + third],
                    "x" => [root, root + third, root + 7],
                    _ => throw new FormatException($"\"{degree}\" is no degree of a chord."),
                }
        );
    }
}

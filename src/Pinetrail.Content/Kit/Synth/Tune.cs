using System.Runtime.CompilerServices;

namespace Pinetrail.Content;

/// <summary>A melody over chords, played through once on each of its lead voices before it repeats.</summary>
public sealed record Tune
{
    const float Peak = 0.42f;
    const float LeadGain = 0.5f;
    const float HarmonyGain = 0.16f;
    const float BassGain = 0.46f;

    /// <summary>Beats a minute; a beat is two steps of the melody.</summary>
    public required float Tempo { get; init; }

    /// <summary>One for each bar, such as "C Am F#m Bb".</summary>
    public required string Chords { get; init; }

    /// <summary>In <see cref="Notation"/>, with a bar line after every bar.</summary>
    public required string Melody { get; init; }

    public required Voice[] Leads { get; init; }
    public required Groove Groove { get; init; }
    public int BeatsPerBar { get; init; } = 4;

    /// <summary>The strength of the echo on all but bass and drums.</summary>
    public float Room { get; init; } = 0.18f;

    float Beat => 60 / Tempo;
    float Bar => Beat * BeatsPerBar;
    float Verse => Bar * Notation.Steps(Chords).Length;

    public Sound ToSound([CallerMemberName] string name = "") => new(name, Verse * Leads.Length, Render);

    float[] Render()
    {
        CheckBars();
        var track = new Track(Verse * Leads.Length);
        var bars = Leads.SelectMany(_ => Notation.Steps(Chords)).Index().ToList();
        foreach (var (verse, lead) in Leads.Index())
            track.Add(lead.Play(Melody, Beat / 2).After(verse * Verse) * LeadGain);
        foreach (var (bar, chord) in bars)
            track.Add(Groove.Harmony(chord, Bar).After(bar * Bar) * HarmonyGain);
        track.Echo(Beat * 0.75f, Room);
        foreach (var (bar, chord) in bars)
            track.Add((Groove.BassLine(chord, Bar) * BassGain + Groove.Beat(Bar)).After(bar * Bar));
        return track.Levelled(Peak);
    }

    void CheckBars()
    {
        var bars = Melody.Split('|', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        if (bars.Length != Notation.Steps(Chords).Length)
            throw new FormatException($"A melody of {bars.Length} bars does not fit the chords {Chords}.");
        if (bars.FirstOrDefault(bar => Notation.Steps(bar).Length != 2 * BeatsPerBar) is { } wrong)
            throw new FormatException($"The bar \"{wrong}\" does not have {2 * BeatsPerBar} steps.");
    }
}

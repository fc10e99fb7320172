using static Pinetrail.Content.Voices;

namespace Pinetrail.Content;

/// <summary>The tunes of the menus, the places and the bosses. Each is a seamless loop.</summary>
public static class Music
{
    /// <summary>Setting out: a bright march.</summary>
    public static Sound Title { get; } =
        new Tune
        {
            Tempo = 116,
            Chords = "C G Am F | C G F G | F G Em Am | F G C C",
            Melody = """
                G4 - C5 - E5 - - G5 | G5 - D5 - - - B4 D5 | E5 - A5 - G5 - E5 C5 | F5 - - E5 D5 - C5 - |
                G4 - C5 - E5 - - G5 | B5 - G5 - D5 - G5 - | A5 - F5 A5 C6 - A5 - | G5 - - - - - . . |
                A5 - - G5 F5 - A5 - | B5 - - A5 G5 - D5 - | G5 - E5 G5 B5 - G5 - | A5 - - - E5 - - - |
                F5 - A5 - C6 - A5 F5 | G5 - D5 - F5 - E5 D5 | C5 - E5 G5 C6 - - - | - - - - . . . . |
                """,
            Leads = [Horn, Flute],
            Groove = new("1 - 5 . 1 - 5 .", Pluck, ". x . x . x . x", "k.s.k.s.", "h.hhh.h.h.hhh.hh"),
        }.ToSound();

    /// <summary>An easy stroll, for browsing.</summary>
    public static Sound Menu { get; } =
        new Tune
        {
            Tempo = 98,
            Chords = "F Dm Gm C | F Am Bb C | Bb C Am Dm | Gm C F F",
            Melody = """
                A4 C5 . F5 - . E5 F5 | D5 - A4 - . . D5 E5 | Bb4 D5 . G5 - . F5 G5 | E5 - C5 - . . . . |
                A4 C5 . F5 - . G5 A5 | E5 - C5 - A4 - C5 - | D5 - F5 - Bb5 - A5 G5 | G5 - - - . . . . |
                F5 - . D5 F5 - Bb5 - | G5 - . E5 G5 - C6 - | A5 - E5 - C5 - E5 - | F5 - - E5 D5 - . . |
                Bb4 - D5 G5 - F5 D5 - | C5 - E5 G5 - Bb5 G5 - | A5 - F5 - C5 - G5 - | F5 - - - . . . . |
                """,
            Leads = [Marimba, Flute],
            Groove = new("1 - . 5 8 - 5 .", Pluck, "x . . x . . x .", "k..wk.w.", "hhhhhhhh"),
        }.ToSound();

    /// <summary>Skipping through the morning.</summary>
    public static Sound Meadow { get; } =
        new Tune
        {
            Tempo = 132,
            Chords = "G C G D | G C D G | Em C G D | C G D G",
            Melody = """
                D5 . G5 . B5 A5 G5 . | E5 - G5 - E5 D5 C5 . | D5 . G5 . B5 - D6 B5 | A5 - - - F#5 - D5 . |
                D5 . G5 . B5 A5 G5 . | E5 - G5 - C6 - B5 A5 | F#5 - A5 - D5 E5 F#5 A5 | G5 - - - . . G5 A5 |
                B5 - - G5 E5 - G5 B5 | C6 - - G5 E5 - G5 - | B5 - G5 D5 B4 - D5 G5 | A5 - F#5 - A5 - . . |
                G5 E5 C5 E5 G5 - C6 - | B5 G5 D5 G5 B5 - D6 - | C6 - A5 - F#5 - A5 - | G5 - D5 - G5 . . . |
                """,
            Leads = [Flute, Marimba],
            Groove = new("1 . 5 . 8 . 5 .", Pluck, ". x . x . x . x", "k.s.kks.", ".h.h.h.h"),
        }.ToSound();

    /// <summary>A folk dance under tall trees.</summary>
    public static Sound PineWood { get; } =
        new Tune
        {
            Tempo = 112,
            Room = 0.26f,
            Chords = "Dm C Dm Am | Dm C G Dm | F C G Dm | F C Am Dm",
            Melody = """
                D5 - - E5 F5 - A5 - | G5 - E5 - C5 - E5 - | F5 E5 D5 - A4 - D5 - | E5 - - - . . A4 C5 |
                D5 - - E5 F5 - A5 - | C6 - G5 - E5 - G5 - | B5 - A5 G5 D5 - E5 - | D5 - - - . . F5 G5 |
                A5 - C6 - A5 G5 F5 - | G5 - - E5 C5 - G5 - | B5 - D6 - B5 A5 G5 - | A5 - - - F5 - D5 - |
                C5 F5 A5 - C6 - A5 - | G5 - E5 G5 C6 - G5 - | A5 - E5 - C5 - E5 - | D5 - - - - - . . |
                """,
            Leads = [Reed, Flute],
            Groove = new("1 - - 5 1 - 5 -", Pluck, "1 5 8 5 10 5 8 5", "k..tk.w.", "h.hh.hh."),
        }.ToSound();

    /// <summary>Drips and glints in the dark.</summary>
    public static Sound Caves { get; } =
        new Tune
        {
            Tempo = 96,
            Room = 0.4f,
            Chords = "Am F Am Em | Am F Dm E | F G Em Am | Dm Am E Am",
            Melody = """
                A5 . E5 . C6 - B5 A5 | . F5 . A5 C6 - - - | A5 . E5 . C6 - D6 E6 | B5 - - - G5 - E5 - |
                A5 . E5 . C6 - B5 A5 | . C5 F5 A5 C6 - A5 - | D6 - A5 - F5 - A5 - | G#5 - B5 - E5 - - - |
                C6 - - A5 F5 - A5 C6 | D6 - - B5 G5 - B5 D6 | E6 - B5 - G5 - B5 - | C6 - - - A5 - . . |
                F5 A5 D6 - . A5 F5 - | E5 A5 C6 - . A5 E5 - | G#5 - B5 - D6 - B5 - | A5 - - - . . . . |
                """,
            Leads = [Glass, Bell],
            Groove = new("1 - - . . 1 5 -", Marimba, "1 . 5 8 . 5 10 .", "k....kw.", "..h...h...h..h.h"),
        }.ToSound();

    /// <summary>An old, winding air.</summary>
    public static Sound Ruins { get; } =
        new Tune
        {
            Tempo = 104,
            Room = 0.3f,
            Chords = "E F E Dm | E F Dm E | Am G F E | Am Dm F E",
            Melody = """
                E5 - F5 G#5 B5 - G#5 - | A5 - F5 - C5 - F5 - | E5 F5 G#5 - F5 E5 B4 - | D5 - F5 - A5 - - - |
                B5 - A5 G#5 E5 - G#5 - | A5 - C6 - A5 G#5 F5 - | F5 - D5 - A4 - D5 F5 | E5 - - - . . . . |
                A5 - - B5 C6 - A5 - | B5 - - A5 G5 - D5 - | A5 - - G5 F5 - C5 - | G#5 - F5 - E5 - . . |
                E5 A5 C6 - B5 A5 E5 - | F5 A5 D6 - C6 A5 F5 - | C6 - A5 - F5 - A5 F5 | E5 - - - - - . . |
                """,
            Leads = [Reed, Pluck],
            Groove = new("1 - . 1 5 - 1 .", Pluck, "1 . 5 x . 5 x .", "k.tw.kt.", "h..h..h.h..h..hh"),
        }.ToSound();

    /// <summary>A stomp with big feet.</summary>
    public static Sound Canyon { get; } =
        new Tune
        {
            Tempo = 126,
            Chords = "Gm Gm Bb C | Gm Gm F Gm | Eb F Gm Gm | Eb F D D",
            Melody = """
                G4 . G4 Bb4 . D5 . C5 | Bb4 G4 . F4 G4 - . . | Bb4 . Bb4 D5 . F5 . D5 | E5 C5 . G4 C5 - . . |
                G5 . G5 F5 . D5 . F5 | G5 D5 . Bb4 D5 - . . | C5 . F5 . C5 A4 F4 A4 | G4 - - . G4 . . . |
                G5 - - Eb5 Bb4 - Eb5 G5 | A5 - - F5 C5 - F5 A5 | Bb5 - G5 . D5 F5 G5 . | Bb5 G5 F5 D5 G5 - . . |
                Eb5 . G5 . Bb5 - G5 . | F5 . A5 . C6 - A5 . | D6 - A5 - F#5 - A5 - | D5 . D5 . D5 C5 Bb4 A4 |
                """,
            Leads = [Marimba, Horn],
            Groove = new("1 . . 1 . 5 8 5", Marimba, ". . x . . x . x", "k.tsk.ts", "w..w..w...w.w...", "hhhhhhhh"),
        }.ToSound();

    /// <summary>A skaters' waltz.</summary>
    public static Sound Glacier { get; } =
        new Tune
        {
            Tempo = 150,
            BeatsPerBar = 3,
            Room = 0.3f,
            Chords = "D Bm G A | D F#m G A | G A F#m Bm | Em A D D",
            Melody = """
                F#5 - A5 - D6 - | D6 - - C#6 B5 - | B5 - G5 - D5 - | E5 - - - A5 - |
                F#5 - A5 - D6 - | C#6 - - A5 F#5 - | G5 A5 B5 - D6 - | C#6 - - - . . |
                D6 - B5 - G5 B5 | E6 - C#6 - A5 - | C#6 - A5 - F#5 A5 | B5 - - - F#5 - |
                G5 - B5 - E6 - | C#6 - A5 G5 E5 - | F#5 - A5 - F#5 E5 | D5 - - - . . |
                """,
            Leads = [Bell, Flute, Glass],
            Groove = new("1 - - . 5 .", Glass, ". . x . x .", "k.w.w.", "h.hhh.h.hhh."),
        }.ToSound();

    /// <summary>Long lines on the wind.</summary>
    public static Sound Sky { get; } =
        new Tune
        {
            Tempo = 122,
            Room = 0.3f,
            Chords = "A B A E | F#m D B E | D E C#m F#m | D E A A",
            Melody = """
                E5 - - - A5 - C#6 - | B5 - - - F#5 - D#5 - | E5 - A5 - C#6 - E6 - | B5 - - - - - G#5 - |
                A5 - - - C#6 - A5 - | F#5 - - - A5 - D6 - | D#6 - B5 - F#5 - A5 - | G#5 - - - . . E5 G#5 |
                A5 - - F#5 D5 - F#5 A5 | B5 - - G#5 E5 - G#5 B5 | C#6 - - - E6 - C#6 B5 | A5 - - - F#5 - - - |
                D6 - C#6 - A5 - F#5 - | G#5 - B5 - E6 - D6 - | C#6 - - B5 A5 - - - | - - - - . . . . |
                """,
            Leads = [Flute, Bell],
            Groove = new("1 - - 5 - - 8 -", Pluck, "1 5 8 10 8 5 8 5 1 5 8 10 8 5 8 5", "k..k..s.", "hhhhhhhh"),
        }.ToSound();

    /// <summary>The last climb.</summary>
    public static Sound Volcano { get; } =
        new Tune
        {
            Tempo = 140,
            Chords = "Cm Cm Ab G | Cm Eb Fm G | Ab Bb Gm Cm | Ab Fm G G",
            Melody = """
                C5 - . C5 Eb5 - G5 - | F5 Eb5 D5 Eb5 C5 - G4 - | Ab4 - C5 - Eb5 - Ab5 - | G5 - - - D5 - B4 - |
                C5 - . C5 Eb5 - G5 - | Bb5 - G5 - Eb5 - G5 - | Ab5 - G5 F5 C5 - F5 - | G5 - - - . . G5 G5 |
                C6 - - - Ab5 - Eb5 - | Bb5 - - - F5 - D5 - | G5 - Bb5 - D6 - Bb5 - | C6 - G5 - Eb5 - C5 - |
                Eb5 - Ab5 - C6 - Ab5 - | F5 - Ab5 - C6 - D6 C6 | B5 - G5 - D5 - F5 - | G5 . G5 . F5 Eb5 D5 B4 |
                """,
            Leads = [Horn, Reed],
            Groove = new("1 1 8 1 1 8 1 5", Strings, "x - - - - - - .", "k.s.kks.", "......t.......tt", "hhhhhhhh"),
        }.ToSound();

    /// <summary>No time to breathe.</summary>
    public static Sound Boss { get; } =
        new Tune
        {
            Tempo = 160,
            Room = 0.1f,
            Chords = "Em Em F Em | Em G Am B | C D Em Em | C Am B B",
            Melody = """
                E5 . E5 G5 . E5 B5 . | Bb5 A5 G5 E5 G5 - E5 . | F5 . F5 A5 . F5 C6 . | B5 - G5 - E5 - . . |
                E5 . E5 G5 . E5 B5 . | D6 - B5 G5 D5 - G5 . | C6 - A5 E5 C6 - A5 . | B5 - F#5 - D#5 - B4 . |
                G5 - - E5 C5 - E5 G5 | A5 - - F#5 D5 - F#5 A5 | B5 . B5 . E6 - B5 . | G5 A5 G5 F#5 E5 - . . |
                E5 G5 C6 - B5 - G5 - | E5 A5 C6 - B5 - A5 - | F#5 . B5 . D#6 - B5 . | B5 A5 G5 F#5 D#5 - B4 - |
                """,
            Leads = [Horn, Reed],
            Groove = new(
                "1 1 8 1 1 8 1 8",
                Horn,
                "x . . x . . x .",
                "k.sk.ks.",
                "............t.tt",
                "hhhhhhhhhhhhhhhh"
            ),
        }.ToSound();
}

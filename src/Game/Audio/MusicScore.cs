namespace Brewhaven.Audio;

/// <summary>
/// The tune of the room: twelve bars at 90 beats a minute in F lydian (F major with a bright B
/// natural). Lines are written on an eighth-note grid, a bar to a string: a note name sounds,
/// "-" holds the note before it, "." rests.
/// </summary>
internal static class MusicScore
{
    public const int Bpm = 90;
    public const int BeatsPerBar = 4;
    public const int Bars = 12;
    /// <summary>At 90 beats a minute a beat is exactly 29 400 frames, so every note starts on a whole frame.</summary>
    public const int FramesPerBeat = SoundBuffer.Rate * 60 / Bpm;
    public const int LoopFrames = FramesPerBeat * BeatsPerBar * Bars;

    /// <summary>The pad's voicing, the bass's root and its second note, one chord a bar.</summary>
    public static readonly (int[] Pad, int Root, int Second)[] Chords = Expand(
    [
        ("Fmaj7", 2), ("G/F", 2), ("Am7", 2), ("Dm9", 2), ("Fmaj7", 2), ("Gadd9", 1), ("Cadd9", 1),
    ]);

    /// <summary>The kalimba's tune.</summary>
    public static readonly string[] Melody =
    [
        "A4 C5 F5 - E5 C5 A4 -",
        "G4 A4 C5 - . . . .",
        "B4 D5 G5 - F5 D5 B4 -",
        "A4 B4 D5 - . . E5 F5",
        "E5 - C5 E5 A5 - G5 E5",
        "C5 - . . E5 D5 C5 -",
        "D5 F5 A5 - G5 F5 E5 -",
        "F5 - E5 - D5 - . .",
        "A4 C5 F5 - E5 C5 A5 -",
        "G5 - E5 - C5 - . .",
        "B4 D5 G5 - A5 G5 D5 B4",
        "C5 - E5 G5 E5 - D5 -",
    ];

    /// <summary>The glockenspiel's answers in the tune's gaps.</summary>
    public static readonly string[] Glock =
    [
        ". . . . . . . .",
        ". . . . F6 A6 C7 -",
        ". . . . . . . .",
        ". . . . . . . .",
        ". . . . . . . .",
        ". . E6 G6 . . . .",
        ". . . . . . . .",
        ". . . . . . D7 A6",
        ". . . . . . . .",
        ". . . . . . C7 A6",
        ". . . . . . . .",
        ". . . . . . . .",
    ];

    /// <summary>The marimba's counter-melody, heard while something cooks.</summary>
    public static readonly string[] Counter =
    [
        "F4 - A4 - C5 - . A4",
        "C5 - D5 - E5 - C5 -",
        "G4 - B4 - D5 - . B4",
        "D5 - E5 - F5 - E5 D5",
        "A4 - - C5 - - E5 -",
        "G4 - A4 - B4 - C5 -",
        "F4 - - A4 - - C5 -",
        "D5 - C5 - A4 - C5 D5",
        "F4 - A4 - C5 - . A4",
        "C5 - D5 - E5 - G5 -",
        "D5 - B4 - G4 - B4 D5",
        "E5 - - G4 - - C5 -",
    ];

    /// <summary>The cooking layer's bubbling, on a sixteenth-note grid: "x" a deep blub, "o" a pitched bubble, "." a rest.</summary>
    public static readonly string[] Bubbles =
    [
        "x.....o...o.x.o.",
        "x.o.....x.o...o.",
    ];

    public static readonly IReadOnlyList<ScoreNote> MelodyNotes = Parse(Melody);
    public static readonly IReadOnlyList<ScoreNote> GlockNotes = Parse(Glock);
    public static readonly IReadOnlyList<ScoreNote> CounterNotes = Parse(Counter);

    public static double Seconds(double beats) => beats * 60.0 / Bpm;

    /// <summary>Reads bars of the eighth-note grid into notes.</summary>
    public static List<ScoreNote> Parse(string[] bars)
    {
        var notes = new List<ScoreNote>();
        var slot = 0;
        foreach (var bar in bars)
            foreach (var token in bar.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                if (token == "-" && notes.Count > 0 && notes[^1].Beat + notes[^1].Beats == slot * 0.5)
                    notes[^1] = notes[^1] with { Beats = notes[^1].Beats + 0.5 };
                else if (token != "." && token != "-")
                    notes.Add(new ScoreNote(slot * 0.5, 0.5, Midi(token)));
                slot++;
            }
        return notes;
    }

    /// <summary>"C4" is 60, "F#5" is 78.</summary>
    public static int Midi(string name)
    {
        var pitch = "C D EF G A B".IndexOf(name[0]);
        var sharp = name.Length > 2 && name[1] == '#' ? 1 : 0;
        var octave = name[^1] - '0';
        return 12 * (octave + 1) + pitch + sharp;
    }

    static (int[], int, int)[] Expand((string Name, int Bars)[] progression)
    {
        var bars = new List<(int[], int, int)>();
        foreach (var (name, count) in progression)
            for (var i = 0; i < count; i++) bars.Add(Chord(name));
        return bars.ToArray();
    }

    static (int[], int, int) Chord(string name) => name switch
    {
        "Fmaj7" => ([53, 57, 60, 64], 41, 48),
        "G/F" => ([53, 59, 62, 67], 41, 43),
        "Am7" => ([57, 60, 64, 67], 45, 52),
        "Dm9" => ([53, 57, 60, 64], 38, 45),
        "Gadd9" => ([55, 59, 62, 69], 43, 50),
        _ => ([55, 60, 62, 64], 36, 43),
    };
}

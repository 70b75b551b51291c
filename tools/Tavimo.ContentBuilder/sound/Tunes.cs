using static Tavimo.ContentBuilder.Sound.Chord;
using static Tavimo.ContentBuilder.Sound.Instrument;

namespace Tavimo.ContentBuilder.Sound;

/// <summary>The scores of the music, two bars to a line.</summary>
internal static class Tunes
{
    /// <summary>A sunny stroll on the marimba.</summary>
    public static readonly Tune Home = new("HomeBGM", BeatsPerMinute: 88, BeatsPerBar: 4)
    {
        Lead = [(Marimba, 0.8), (Keys, 0.3)],
        Backing =
        [
            (Bass, 0.42, ["{0}:1.5 {0}:0.5 {0}:2", "{0}:2.5 {0}:1.5"]),
            (Pluck, 0.26, ["-:0.5 {1}:0.5 {2}+{3} -:0.5 {1}:0.5 {2}+{4}", "-:0.5 {1}:0.5 {2}+{3} {4}:0.5 {3}:0.5 {2}"]),
            (Pad, 0.1, ["{1}+{2}+{3}:4"]),
        ],
        Bars =
        [
            (C, "E5 G5:0.5 E5:0.5 D5 C5"), (GOverB, "D5:1.5 E5:0.5 D5 G4"),
            (Am, "C5 E5:0.5 C5:0.5 B4 A4"), (Em, "B4:1.5 A4:0.5 G4:2"),
            (F, "A4 C5:0.5 D5:0.5 F5 A5"), (COverE, "G5:1.5 E5:0.5 C5:2"),
            (Dm, "D5 F5:0.5 E5:0.5 D5 C5"), (G, "D5:3 E5:0.5 G5:0.5"),

            (F, "A5:1.5 G5:0.5 F5 C5"), (G, "D5 G5:0.5 A5:0.5 B5 A5"),
            (Em, "G5:1.5 E5:0.5 D5 B4"), (Am, "C5 D5:0.5 E5:0.5 A5:2"),
            (Dm, "F5:1.5 E5:0.5 D5 A4"), (G, "B4 D5:0.5 G5:0.5 F5 D5"),
            (C, "E5:0.5 D5:0.5 C5:3"), (GSus, "-:2 G4 C5:0.5 D5:0.5"),
        ],
    };

    /// <summary>A slow waltz with plenty of air in it, to think to.</summary>
    public static readonly Tune Game = new("GameBGM", BeatsPerMinute: 78, BeatsPerBar: 3)
    {
        Lead = [(Keys, 0.62), (Chime, 0.12)],
        Backing =
        [
            (Bass, 0.45, ["{0}:3"]),
            (Pluck, 0.22, ["-:0.5 {1}:0.5 {2}:0.5 {3}:0.5 {4}", "-:0.5 {1}:0.5 {3} {2}"]),
            (Pad, 0.14, ["{1}+{2}+{3}:3"]),
        ],
        Bars =
        [
            (F, "A4 C5 E5"), (F, "G5:2 F5"),
            (C, "E5:1.5 D5:0.5 C5"), (COverE, "G4:3"),
            (Dm, "F4 A4 C5"), (Dm, "E5:2 D5"),
            (Am, "C5:1.5 B4:0.5 A4"), (G, "B4:2 G4"),

            (F, "A4 C5 E5"), (F, "A5:2 G5"),
            (Em, "G5:1.5 E5:0.5 D5"), (Am, "E5:2 C5"),
            (Dm, "D5:1.5 E5:0.5 F5"), (G, "D5:2 B4"),
            (C, "C5:3"), (GOverB, "-:2 D5"),

            (Am, "E5:2 A5"), (Em, "G5:2 B4"),
            (F, "C5 F5 G5"), (C, "E5:3"),
            (Dm, "D5:2 A5"), (Am, "G5:1.5 E5:0.5 C5"),
            (F, "A4 C5 E5"), (G, "D5:3"),

            (F, "- C5 A4"), (COverE, "G4:3"),
            (Dm, "- A4 C5"), (Am, "E5:3"),
            (F, "- C5 A4"), (GSus, "G4:2 D5"),
            (C, "C5:3"), (COverE, "-:2 G4"),
        ],
    };
}

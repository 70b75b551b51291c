/*
 * Holds the scores of the sound effects as short layered tracks, grouped by where they are heard.
 * Each entry starts from a fresh Track through Mix, adds notes, glides and whooshes, and wraps the
 * result in an Effect with its name and loudness trim. Nothing is rendered here: SoundSource goes
 * through All, calls Render and uses the name for both the file and the catalogue entry, so names
 * must be unique.
 */
using static Tavimo.ContentBuilder.Sound.Instrument;

namespace Tavimo.ContentBuilder.Sound;

/// <summary>The scores of the sound effects.</summary>
internal static class Effects
{
    /// <summary>
    /// Trim in decibels for sounds that are heard often; entries without a trim stay at the common
    /// loudness.
    /// </summary>
    private const double Soft = -4;

    /// <summary>
    /// Builds every score anew on each read, so a caller that needs the list twice should keep it.
    /// </summary>
    public static IEnumerable<Effect> All => [.. Controls(), .. Puzzle(), .. Praise(), .. Fanfares(), .. Rewards()];

    /// <summary>
    /// Must stay a property that creates a Track on each read. Play adds to the track it is called
    /// on, as Tune.Render relies on, so a shared one would carry notes from one effect into the
    /// next.
    /// </summary>
    private static Track Mix => new();

    /// <summary>
    /// In a phrase, a space moves to the next note, + sounds notes together and :2 holds for two
    /// steps. The number after the phrase is the length of one step in seconds, so "C5 G5" at 0.045
    /// lasts 0.09.
    /// </summary>
    private static Effect[] Controls() =>
    [
        new("ButtonClick", Mix.Play(Wood, "G5", 0.03).Glide("C5", "G5", 0.07, level: 0.6), Soft),
        new("ButtonDown", Mix.Play(Wood, "E5", 0.03).Glide("C5", "G4", 0.08, level: 0.6), Soft),
        new("ButtonPopUp", Mix.Glide("G4", "E5", 0.11), Soft),
        new("UIClick", Mix.Play(Wood, "C5 G5", 0.045), Soft),
        new("UISelect", Mix.Play(Wood, "A5", 0.03).Play(Marimba, "A5", 0.02, level: 0.4), Soft),
        new("PopUp", Mix.Glide("C4", "C5", 0.14).Play(Chime, "G5 C6", 0.07, at: 0.08, level: 0.5), Soft),
        new("BarSlideOut", Mix.Whoosh("G6", "G4", 0.45), Soft),
    ];

    /// <summary>
    /// A layer that follows another starts at the first one's step count times its step: in Tavi,
    /// three notes of 0.06 put the chime at 0.18, so a change of tempo means a new start time. The
    /// tones at the end number their pitches from one, so Tone1 is C5 and Tone10 is A6.
    /// </summary>
    private static Effect[] Puzzle() =>
    [
        new("SelectWord", Mix.Glide("E5", "G5", 0.09).Play(Wood, "G5", 0.02, level: 0.4), Soft),
        new("LetterClick", Mix.Play(Wood, "C6", 0.03), Soft),
        new("LetterCorrect", Mix.Play(Marimba, "G5 C6", 0.06), Soft),
        new("LetterWrong", Mix.Glide("E4", "C4", 0.16).Play(Wood, "E4", 0.03, level: 0.6), Soft),
        new("Tavi", Mix.Play(Marimba, "C5 E5 G5", 0.06).Play(Chime, "G5+C6:2", 0.06, at: 0.18)),
        new("RightWord", Mix.Play(Chime, "E5+G5 G5+C6:2", 0.1)),
        new("WrongWord", Mix.Play(Marimba, "F4 D4", 0.12).Glide("D4", "B3", 0.22, at: 0.12, level: 0.3), -2),
        new("Hint", Mix.Play(Chime, "A5 D6 G6 E6:3", 0.06).Whoosh("C6", "C7", 0.35, level: 0.3), -2),
        new("Shuffle", Mix.Whoosh("C5", "G6", 0.5).Play(Wood, "E5 C5 G5 D5 A5 E5 C6", 0.055, at: 0.05, level: 0.7), -2),
        .. "C5 D5 E5 G5 A5 C6 D6 E6 G6 A6".Split(' ')
            .Select((pitch, step) => new Effect($"Tone{step + 1}", Mix.Play(Marimba, pitch, 0.05), Soft)),
    ];

    // Each step of a streak climbs higher and rings longer than the one before.
    private static Effect[] Praise() =>
    [
        new("Good", Mix.Play(Pluck, "G4 C5 E5:2", 0.08).Play(Chime, "C6+E6", 0.15, at: 0.16, level: 0.6)),
        new("Great", Mix.Play(Pluck, "G4 C5 E5 G5:2", 0.075).Play(Chime, "E6+G6", 0.2, at: 0.225, level: 0.6)),
        new("Fantastic", Mix.Play(Pluck, "G4 C5 E5 G5 A5 C6:3", 0.065).Play(Chime, "E6 G6 A6:3", 0.08, 0.325, 0.6)),
        new("Spectacular", Mix
            .Play(Pluck, "C4 G4 C5 E5 G5 A5 C6 C5+G5+E6:5", 0.06)
            .Play(Chime, "C6 E6 G6 A6 C7:4", 0.075, at: 0.42, level: 0.6)
            .Whoosh("C5", "C7", 0.6, level: 0.3)),
    ];

    /// <summary>
    /// The parts must reach the last chord together, and no check enforces it here as Tune.Render
    /// does for music. In LocationComplete the marimba, keys and bass each count 18 steps before
    /// it, and 18 * 0.125 = 2.25 is also where the closing chime enters.
    /// </summary>
    private static Effect[] Fanfares() =>
    [
        new("LevelUp", Mix.Play(Marimba, "C5 D5 E5 G5 A5", 0.07).Play(Chime, "E5+G5+C6", 0.4, at: 0.35, level: 1.4)),
        new("LevelClear", Mix.Play(Chime, "G5 E5 G5 E5+C6:4", 0.12).Play(Pluck, "C4+G4:3 C4+E4+G4:4", 0.12)),
        new("LevelCompleted", Mix
            .Play(Marimba, "E5 G5 C6:2 A5 B5 E5+C6:4", 0.12)
            .Play(Keys, "C4+G4:4 D4+G4:2 C4+E4+G4:6", 0.12, level: 0.6)),
        new("Roomcomplete", Mix
            .Play(Marimba, "G4 C5 E5 G5:2 E5 A5:2 B5 C6:6", 0.12)
            .Play(Keys, "C4+E4+G4:6 F4+A4:2 D4+G4 C4+E4+G4:7", 0.12, level: 0.7)
            .Play(Chime, "E6 G6 C7:4", 0.09, at: 1.17, level: 0.4)),
        new("LocationComplete", Mix
            .Play(Marimba, "G4 C5 E5 G5:3 A5:2 F5 A5:3 B5:2 G5 A5 B5 D6 E5+C6:8", 0.125)
            .Play(Keys, "C4+E4+G4:6 C4+F4+A4:6 D4+G4+B4:6 E4+G4+C5:10", 0.125, level: 0.7)
            .Play(Bass, "C3:6 F3:6 G3:6 C3:10", 0.125, level: 0.5)
            .Whoosh("C5", "C7", 0.9, at: 1.7, level: 0.3)
            .Play(Chime, "C6 E6 G6 C7 G6 E6 G6 C7:5", 0.1, at: 2.25, level: 0.4)),
    ];

    /// <summary>
    /// Only the opening of the gift box plays at full loudness. Its chime enters at 0.08, just
    /// before the glide ends at 0.09, so the two run together without a gap.
    /// </summary>
    private static Effect[] Rewards() =>
    [
        new("CoinsGenerate", Mix.Play(Coin, "E6 A6 G6 C7 A6 D7 C7", 0.05), Soft),
        new("CoinsAdded", Mix.Play(Coin, "G6 C7:2", 0.06).Play(Wood, "C5", 0.03, level: 0.6), Soft),
        new("ChapterCount", Mix.Play(Wood, "C5 E5 G5 C6", 0.08), Soft),
        new("BarFill", Mix.Glide("C4", "C5", 0.6).Play(Wood, "C5 D5 E5 G5 A5 C6", 0.07, level: 0.8), Soft),
        new("LevelBarFill", Mix.Play(Pluck, "C4 D4 E4 G4 A4 C5 D5 E5", 0.07), Soft),
        new("XpBarFill", Mix.Play(Marimba, "G4 A4 C5 D5 E5 G5 A5", 0.075).Play(Chime, "C6", 0.2, at: 0.525), Soft),
        new("GiftBoxMove", Mix.Whoosh("G4", "E6", 0.5), Soft),
        new("GiftBoxScale", Mix.Glide("C4", "G4", 0.16).Glide("E4", "C5", 0.22, at: 0.14), Soft),
        new("GiftBoxOpen", Mix.Glide("G4", "G5", 0.09, level: 1.5).Play(Chime, "C6 G5 E6 C6 G6 C7:3", 0.06, at: 0.08)),
    ];
}

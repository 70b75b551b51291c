namespace Tavimo.ContentBuilder.Sound;

/// <summary>The harmony of one bar: a bass note and four notes above it, lowest first.</summary>
internal sealed record Chord(string Bass, params string[] Voices)
{
    public static readonly Chord C = new("C3", "G3", "C4", "E4", "G4");
    public static readonly Chord COverE = new("E2", "G3", "C4", "D4", "G4");
    public static readonly Chord Dm = new("D3", "A3", "C4", "F4", "A4");
    public static readonly Chord Em = new("E2", "G3", "B3", "E4", "G4");
    public static readonly Chord F = new("F2", "F3", "A3", "C4", "G4");
    public static readonly Chord G = new("G2", "G3", "B3", "D4", "G4");
    public static readonly Chord GOverB = G with { Bass = "B2" };
    public static readonly Chord GSus = new("G2", "G3", "C4", "D4", "G4");
    public static readonly Chord Am = new("A2", "A3", "C4", "E4", "G4");

    /// <summary>Fills a pattern in: {0} is the bass note and {1} to {4} are the voices.</summary>
    public string Spell(string pattern) => string.Format(pattern, [Bass, .. Voices]);
}

namespace Tavimo;

/// <summary>Reads the alignments of a catalogue file.</summary>
public static class AlignmentConverter
{
    public static Alignment GetAlignment(string name) =>
        Enum.IsDefined(typeof(Alignment), name) ? Enum.Parse<Alignment>(name) : Alignment.None;
}

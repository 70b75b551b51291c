namespace TVM.Indic;

/// <summary>The scripts that the glyph converters know. It is not the player's language.</summary>
public enum Language
{
    None = -1,
    English = 0,
    Tamil = 1,
    Hindi = 2,
    Telugu = 3,
    Kannada = 4,
}

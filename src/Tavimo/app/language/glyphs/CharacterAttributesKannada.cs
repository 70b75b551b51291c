namespace TVM.Indic;

/// <summary>One replacement of a Kannada table; it reads like a Telugu one.</summary>
public sealed class CharacterAttributesKannada : CharacterAttributesTelugu;

namespace Tavimo;

#pragma warning disable CS8981 // The showcase's entries keep their lower-case name.

/// <summary>A picture as the showcase lists it.</summary>
public sealed record jigsawclass(string NameOfTheObject, Sprite FinalImageOfTheObject, int totalNumberOfPiecesAvailable);

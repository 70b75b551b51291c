namespace Tavimo;

/// <summary>A letter that has been readied to move on its own.</summary>
public sealed record KineticCharacter(LetterBody LinkedRB);

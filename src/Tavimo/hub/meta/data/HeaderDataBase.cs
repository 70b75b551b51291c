namespace Tavimo;

/// <summary>The two forms of a section's header.</summary>
public sealed record HeaderDataBase(ShrinkDataBase shrinkDataBase, ExpandDataBase expandDataBase);

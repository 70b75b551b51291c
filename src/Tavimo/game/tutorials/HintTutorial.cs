namespace Tavimo;

/// <summary>The tutorial that points out the hint buttons.</summary>
public sealed class HintTutorial : Component
{
    /// <summary>Other buttons do not act while it runs.</summary>
    public static bool IsTutorialActive { get; set; }
}

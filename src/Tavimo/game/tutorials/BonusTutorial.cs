namespace Tavimo;

/// <summary>The tutorial that traces a first bonus word.</summary>
public sealed class BonusTutorial : Component
{
    /// <summary>Buttons do not act while it runs.</summary>
    public static bool IsBonusTutorialActive { get; set; }
}

namespace Tavimo;

/// <summary>The tutorial that traces a new player's first word.</summary>
public sealed class IntroTutorial : Component
{
    /// <summary>Buttons do not act while it runs.</summary>
    public static bool IsIntroTutorialActive { get; set; }
}

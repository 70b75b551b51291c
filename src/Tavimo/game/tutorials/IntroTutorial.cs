namespace Tavimo;

/// <summary>The tutorial that traces a new player's first word.</summary>
public sealed class IntroTutorial : Component
{
    /// <summary>Sends the hand along points that are local to the given parent.</summary>
    public static Action<GameObject, List<Vector3>>? IntroTutorialHandAction;

    /// <summary>Hides the hand when a swipe begins, and shows it again when that ends.</summary>
    public static Action<bool>? IntroTutorialEoDAction;
    public static Action? IntroTutorialDeactivationAction;

    /// <summary>Buttons do not act while it runs.</summary>
    public static bool IsIntroTutorialActive { get; set; }
}

namespace Tavimo;

/// <summary>The tutorial that traces a first bonus word.</summary>
public sealed class BonusTutorial : Component
{
    /// <summary>Sends the hand along points that are local to the given parent.</summary>
    public static Action<GameObject, List<Vector3>>? BonusTutorialHandAction;

    /// <summary>Hides the hand when a swipe begins, and shows it again when that ends.</summary>
    public static Action<bool>? BonusTutorialEoDAction;

    /// <summary>Buttons do not act while it runs.</summary>
    public static bool IsBonusTutorialActive { get; set; }
}

namespace Tavimo;

/// <summary>The power-up that reveals two letters of the word.</summary>
public sealed class TwoLettersPowerUpScript : Component
{
    public static Action? m_TwoLettersPowerUpAction;

    /// <summary>Says whether two letters are left to reveal.</summary>
    public static Action<bool>? m_TwoLettersPowerUpActivationAction;
}

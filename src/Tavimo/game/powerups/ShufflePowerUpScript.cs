namespace Tavimo;

/// <summary>The power-up that deals the circle's letters anew.</summary>
public sealed class ShufflePowerUpScript : Component
{
    public static Action? m_ShufflePowerUpAction;

    /// <summary>Closes the input gate. The circle clears it when the letters have moved.</summary>
    public static bool m_ShufflePowerUpActive;
}

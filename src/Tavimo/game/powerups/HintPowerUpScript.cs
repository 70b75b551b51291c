namespace Tavimo;

/// <summary>The power-up that reveals one letter of the word.</summary>
public sealed class HintPowerUpScript : Component
{
    public static Action? m_HintPowerUpAction;
}

namespace Tavimo;

/// <summary>Whether outside services run in their test mode.</summary>
public enum TestModeEnum
{
    Enable,
    Disable,
}

namespace Tavimo;

/// <summary>Whether using a power-up costs coins.</summary>
public enum ConsumptionType
{
    Free,
    RequiresCoins,
}

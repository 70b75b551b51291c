namespace Tavimo;

/// <summary>Whether the production or the test level tables are read.</summary>
public enum TVMGameMode
{
    ProductionMode,
    TestMode,
}

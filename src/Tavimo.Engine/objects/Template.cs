namespace Tavimo.Engine;

/// <summary>Builds a fresh, dormant tree of objects each time it is called.</summary>
public delegate GameObject Template();

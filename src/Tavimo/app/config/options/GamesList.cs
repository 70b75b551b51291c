namespace Tavimo;

/// <summary>The games of the hub's catalogue.</summary>
public enum GamesList
{
    none,
    Misfitz,
    Sorvik,
    Pobbler,
    Aerolin,
    Brickle,
    Fennix,
    Tumblit,
    Tavimo,
}

namespace Brickle.Data;

/// <summary>A power-up's stock and terms.</summary>
/// <param name="ID">The key that the stock is saved under.</param>
/// <param name="UnlockLevel">The first level number, counted from 1, at which it is offered.</param>
public sealed record PowerupDataModel(string ID, int Cost, int UnlockLevel)
{
    public int Quantity { get; set; }

    public void Save() => Prefs.SetInt(ID, Quantity);
}

namespace Tavimo;

/// <summary>A location and the number of its rooms.</summary>
public sealed record LocationsCountClass(string m_LocationName)
{
    public int m_LocationRoomsCount { get; set; }
}

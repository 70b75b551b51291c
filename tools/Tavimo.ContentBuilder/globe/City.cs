using Tavimo.ContentBuilder.Rooms;

namespace Tavimo.ContentBuilder.Globe;

/// <summary>A city of the globe. Its first monument is its emblem.</summary>
internal sealed record City(
    string Name, string Country, string Motto, int Longitude, int Latitude, Paint Tint, bool Open,
    Monument[] Monuments);

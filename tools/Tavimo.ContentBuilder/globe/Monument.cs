using Tavimo.ContentBuilder.Rooms;

namespace Tavimo.ContentBuilder.Globe;

/// <summary>A monument, drawn around the origin on a plot that reaches 4 units each way and at most 10 up.</summary>
internal sealed record Monument(string Name, int Parts, Action<Sketch> Draw, bool Open = true);

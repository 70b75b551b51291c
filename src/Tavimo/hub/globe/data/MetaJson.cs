using System.Globalization;
using System.Text.Json.Nodes;

namespace Tavimo;

/// <summary>Reads the members of the meta files, where a number may be written as a number or as a text.</summary>
internal static class MetaJson
{
    public static int Members(this JsonNode? node) => (node as JsonObject)?.Count ?? 0;

    public static string Text(this JsonNode? node) => node?.ToString() ?? "";

    public static int Integer(this JsonNode? node) =>
        int.TryParse(node.Text(), CultureInfo.InvariantCulture, out var number) ? number : 0;

    /// <summary>The member at a position, whatever its key.</summary>
    public static JsonNode? Nth(this JsonNode? node, int position) =>
        position < node.Members() ? node!.AsObject().GetAt(position).Value : null;

    /// <summary>Three numbers joined by colons.</summary>
    public static Vector3 Vector(this JsonNode? node) =>
        node.Text().Split(':').Select(part => float.Parse(part, CultureInfo.InvariantCulture)).ToArray() switch
        {
            [var x, var y, var z] => new Vector3(x, y, z),
            _ => throw new FormatException($"{node} is not three numbers."),
        };
}

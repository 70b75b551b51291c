/*
 * Reads coast and inland outlines from the world map's JSON and turns each into a coloured region
 * of a GlobeView, with HasShore set for the coasts alone.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Tavimo.Scenes;

/// <summary>Paints the world map on a globe.</summary>
public static class Earth
{
    public static GlobeView View()
    {
        var map = JsonNode.Parse(MetaKit.Text("3DGlobeAssets/WorldMap"))!["Map"]!;
        return new GlobeView
        {
            Ocean = Color.Hex(map["Ocean"].Text()),
            Regions = [.. Regions(map["Coasts"]!, shore: true), .. Regions(map["Inland"]!, shore: false)],
        };
    }

    private static IEnumerable<GlobeRegion> Regions(JsonNode list, bool shore) =>
        list.AsArray().Select(region =>
            new GlobeRegion(Places(region!["Outline"].Text()), Color.Hex(region["Color"].Text())) { HasShore = shore });

    /// <summary>
    /// The numbers are taken in pairs: "10 20 30 40" gives (10, 20) and (30, 40). A doubled space
    /// makes an empty entry, on which float.Parse throws.
    /// </summary>
    private static IEnumerable<Vector2> Places(string outline) =>
        outline.Split(' ')
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture))
            .Chunk(2)
            .Select(pair => new Vector2(pair));
}

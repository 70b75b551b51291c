namespace Tavimo;

/// <summary>A catalogue's name and the resource path of its file.</summary>
public sealed record JsonClass(string JsonName, string JsonFileAssetsRef)
{
    public const string Folder = "MultiGame/Catalogues/";

    /// <summary>In the order of <see cref="GameJsonEnumType"/>.</summary>
    public static readonly string[] Names =
    [
        "GamesJSON@1-SRV_2-ARL_3-BRK",
        "GamesJSON@1-SRV_2-BRK_3-ARL",
        "GamesJSON@1-ARL_2-SRV_3-BRK",
        "GamesJSON@1-ARL_2-BRK_3-SRV",
        "GamesJSON@1-BRK_2-SRV_3-ARL",
        "GamesJSON@1-BRK_2-ARL_3-SRV",
    ];
}

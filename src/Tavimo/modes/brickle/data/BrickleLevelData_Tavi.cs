using System.Text.Json;
using Tavimo;

namespace Brickle.Data;

/// <summary>A level file: its words, and the stack that it opens with.</summary>
public sealed class BrickleLevelData_Tavi
{
    /// <summary>Names the title picture, and is shown beside it as the level's theme.</summary>
    public string TitleImageName { get; set; } = "";

    public string SpriteCollectionName { get; init; } = "";

    /// <summary>Whether an advert may follow this level.</summary>
    public bool ADS { get; init; }

    public bool DISPLAY_PALMUP_AD { get; init; }

    public BrickleCellData_Tavi[] LevelGenerationData { get; init; } = [];

    public BrickleIntString_Tavi[] Words { get; init; } = [];

    /// <summary>The grid's columns and rows. A re-stack that needs more enlarges them.</summary>
    public BrickleGridCoordinate2D_Tavi Bounds { get; set; }

    public BrickleBossData_Tavi BossData { get; init; }

    /// <exception cref="JsonException">The text is not a level.</exception>
    public static BrickleLevelData_Tavi Parse(string json) =>
        JsonSerializer.Deserialize<BrickleLevelData_Tavi>(json) ?? throw new JsonException("The level is empty.");

    public bool IsBoss() => !string.IsNullOrEmpty(BossData.BossIdentifier);
}

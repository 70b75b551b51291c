using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using Brickle.Core;

namespace Brickle.Data;

/// <summary>A set of letters or digits. Its file lists the characters; the pictures are drawn from the fonts.</summary>
public sealed class BrickleSpriteCollection(string name, Sprite?[] sprites)
{
    private static readonly Dictionary<string, BrickleSpriteCollection> Loaded = [];

    /// <summary>The letters of the language that the levels are in. Letter number n is entry n - 1.</summary>
    public static BrickleSpriteCollection Letters =>
        Load($"SpriteCollections/BRK_CHARACTER_SET ({BrickleVariables_Tavi.Language})");

    public static BrickleSpriteCollection Digits => Load("SpriteCollections/BRK_NUMERIC_SET (ENGLISH)");

    public string Name => name;

    public IReadOnlyList<Sprite?> Sprites => sprites;

    public Sprite? ErrorSprite
    {
        get
        {
            if (sprites is [not null, ..])
            {
                return Sprite.Solid;
            }

            Log.Info("no sprites in collection");
            return null;
        }
    }

    public static BrickleSpriteCollection Load(string path)
    {
        if (!Loaded.TryGetValue(path, out var collection))
        {
            var characters = JsonSerializer.Deserialize<string[]>(Resources.LoadText(path) ?? "[]") ?? [];
            var pictures = characters.Select(text => TextSprite.Create(text, new Vector2(128), Color.White));
            Loaded[path] = collection = new BrickleSpriteCollection(Path.GetFileName(path), [.. pictures]);
        }

        return collection;
    }

    public Sprite? Fetch(int index)
    {
        if (index < 0 || index >= sprites.Length)
        {
            Log.Error(
                $"[ERROR] [{name}] {index} out of range. Max index = {sprites.Length}, returning default sprite.");
            return null;
        }

        if (!TryFetch(index, out var sprite))
        {
            Log.Info($"no sprite at index {index} in {name}");
        }

        return sprite;
    }

    public bool TryFetch(int index, [NotNullWhen(true)] out Sprite? sprite) => (sprite = sprites[index]) is not null;
}

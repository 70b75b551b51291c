using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using Brickle.Core;

namespace Brickle.Data;

/// <summary>A set of letters or digits. Its file lists the characters; the pictures are drawn from the fonts.</summary>
public sealed class BrickleSpriteCollection(string name, Sprite?[] sprites)
{
    private const float PictureSide = 128;

    // The share of a filled picture left clear on each side, so that no letter touches its picture's edge.
    private const float FilledMargin = 0.06f;

    private static readonly Dictionary<string, BrickleSpriteCollection> Loaded = [];

    /// <summary>The letters of the language that the levels are in. Letter number n is entry n - 1.</summary>
    public static BrickleSpriteCollection Letters =>
        Load($"SpriteCollections/BRK_CHARACTER_SET ({BrickleVariables_Tavi.Language})", filled: true);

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

    /// <summary>
    /// Letters are drawn to fill their pictures, as letter art would, since a block sizes its letter by the picture;
    /// digits keep the room of a line, which their rows of overlapping figures are laid out for.
    /// </summary>
    public static BrickleSpriteCollection Load(string path, bool filled = false)
    {
        if (!Loaded.TryGetValue(path, out var collection))
        {
            var characters = JsonSerializer.Deserialize<string[]>(Resources.LoadText(path) ?? "[]") ?? [];
            var pictures = characters.Select(text => filled
                ? TextSprite.Filling(text, PictureSide, Color.White, PictureSide * FilledMargin)
                : TextSprite.Create(text, new Vector2(PictureSide), Color.White));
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

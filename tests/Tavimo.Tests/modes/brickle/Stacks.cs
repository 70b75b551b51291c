using System.Text.Json;
using Brickle.Core.Game;
using Brickle.Data;
using Tavimo.Scenes;

namespace Tavimo.Tests;

/// <summary>Stacks drawn as text, rows from the top down with "/" between them, and ways to play them.</summary>
public static class Stacks
{
    public static BrickleGameModeMain_Tavi Level => StackSolver.Level!;

    public static BrickleIntString_Tavi Word(string text) => new([.. text.Select(letter => letter - 'A' + 1)]);

    public static BrickleIntString_Tavi[] Words(string text) => [.. text.Split(' ').Select(Word)];

    /// <summary>Each letter belongs to the first of the words that has it.</summary>
    public static BrickleCellData_Tavi[] Records(string picture, string words) =>
    [
        .. from row in picture.Split('/').Reverse().Index()
           from cell in row.Item.Index()
           where cell.Item != '.'
           let owner = Word(words.Split(' ').First(word => word.Contains(cell.Item)))
           select new BrickleCellData_Tavi(new(cell.Index, row.Index), cell.Item - 'A' + 1, owner),
    ];

    public static BrickleLevelGeneratorGridLookup_Tavi Lookup(IEnumerable<BrickleCellData_Tavi> records)
    {
        var lookup = new BrickleLevelGeneratorGridLookup_Tavi();
        foreach (var record in records)
        {
            lookup.AddCell(new(record.Owner, record.CharIndex), record.Coordinate);
        }

        return lookup;
    }

    public static string Picture(IEnumerable<IBrickleLetter> letters, int width)
    {
        var places = letters.ToDictionary(cell => (cell.Coordinate.X, cell.Coordinate.Y), cell => cell.Char + 'A' - 1);
        var rows = Enumerable.Range(0, places.Keys.Select(place => place.Y + 1).DefaultIfEmpty().Max()).Reverse();
        return string.Join('/', rows.Select(y =>
            string.Concat(Enumerable.Range(0, width).Select(x => (char)places.GetValueOrDefault((x, y), '.')))));
    }

    /// <summary>The stack on screen.</summary>
    public static string Picture() => Picture(Level.Grid.GridLookup.FetchAll(), Level.Grid.CellsHorizontal);

    /// <summary>Makes a level the saved one, for a player who is past the tutorial.</summary>
    public static void Reach(int level, string picture = "", string words = "", string title = "Pets")
    {
        Prefs.SetInt("BRK_SDATA_FIRSTLAUNCH", 1);
        Prefs.SetInt("BRK_SDATA_LEVEL_INDEX", level - 1);
        if (picture != "")
        {
            var rows = picture.Split('/');
            Resources.ProvideText($"Brickle_Levels/English/level_{level}", JsonSerializer.Serialize(new
            {
                TitleImageName = title,
                LevelGenerationData = Records(picture, words),
                Words = Words(words),
                Bounds = new { X = rows[0].Length, Y = rows.Length },
            }));
        }
    }

    /// <summary>Starts the saved level on an empty stage, laid out as under a room.</summary>
    public static void Launch(GameRun game, float wait = 3)
    {
        Stage.Add(Kit.MainCamera());
        Stage.Add(BrickleRoot.Build(BrickleLayout.WithRoom));
        BrickleGameModeController_Tavi.Instance!.LaunchCurrentLevel();
        game.Wait(wait);
    }

    public static Vector2 At(int x, int y) => Camera.Main.WorldToScreen(Level.Grid.PositionAt(x, y).XY());

    public static void Swipe(this GameRun game, string word) => game.Swipe(StackSolver.PathFor(Word(word))!);
}

/*
 * Turns a catalogue's JSON text into the list of games that the posters are made from.
 * BuildCatalogue runs the steps in order: an experiment's choice may replace the selected
 * ordering, the matching text is loaded into MultiGameJSON, and ProcessGamesJSON reads it and
 * measures the grid. A catalogue may name a game to start at once, and then no posters are made.
 * Otherwise the games may be filed anew by level before GenerateButtons lays them out.
 */
using System.Text.Json;

namespace Tavimo;

// Choosing and reading the catalogue file.
public sealed partial class GenerateGameButtons
{
    private const float CellGap = 30;

    /// <summary>The name of the catalogue that an experiment has chosen, if any.</summary>
    public static string? currentJsonFile;

    public required List<JsonClass> jSonFilesRefs;
    public required int NumberOfRows;
    public required int NumberOfColumns;

    private string? MultiGameJSON;
    private string DirectStartSelectedGame = "";

    public List<Games> ListOfGames { get; private set; } = [];

    /// <summary>How many games each row of the catalogue holds.</summary>
    public Dictionary<int, int> RowCounterList { get; private set; } = [];

    /// <summary>The width of a cell of the grid, with its gap.</summary>
    public float XCalculator { get; private set; }

    public float YCalculator { get; private set; }

    /// <summary>
    /// A name's index in JsonClass.Names is cast straight to the enum, so the two must keep the
    /// same order. A null or unknown name gives -1 and leaves the current choice alone.
    /// </summary>
    public static void SettingJsonEnumValue(string? catalogueName)
    {
        if (Array.IndexOf(JsonClass.Names, catalogueName) is >= 0 and var index)
        {
            SDKIDs.currentSelectedJsonEnumType = (GameJsonEnumType)index;
        }
    }

    public void SelectingJsonFile(GameJsonEnumType ordering)
    {
        if (Enum.IsDefined(ordering))
        {
            MultiGameJSON = GetJsonFile(JsonClass.Names[(int)ordering]);
        }
    }

    public string? GetJsonFile(string name)
    {
        // Only the part after the last @ is reported, or the whole name if it has none. The event
        // is sent even when no file matches.
        ProductAnalyticsController.instance?.AnalyticEvent($"Catalogue {name.Split('@')[^1]}");
        return jSonFilesRefs.Find(file => file.JsonName == name) is { } found
            ? Resources.LoadText(found.JsonFileAssetsRef)
            : null;
    }

    public void ProcessGamesJSON()
    {
        // ListOfGames stays as it was, so on a first run the hub comes up without posters.
        if (MultiGameJSON is null)
        {
            Log.Warning($"There is no catalogue for {SDKIDs.currentSelectedJsonEnumType}.");
            return;
        }

        Log.Info("processingJson");
        var catalogue = JsonElement.Parse(MultiGameJSON);
        var size = ButtonsParent.Rect.Size;
        // One gap fewer than there are columns is taken off before dividing, then a gap is added
        // to get the step from cell to cell. A width of 960 with 3 columns gives (960 - 60) / 3 +
        // 30 = 330.
        XCalculator = (size.X - (NumberOfColumns - 1) * CellGap) / NumberOfColumns + CellGap;
        YCalculator = (size.Y - (NumberOfRows - 1) * CellGap) / NumberOfRows + CellGap;
        ListOfGames = [.. catalogue.GetProperty("Games").EnumerateArray().Select(Games.Read)];
        RowCounterList = ListOfGames.CountBy(game => game.BoxRowID).ToDictionary();
        // Replaces the configured number, so it must come after YCalculator, which divides by that
        // one. It counts distinct row ids: rows 1 and 4 make 2.
        NumberOfRows = RowCounterList.Count;
        // A JSON null reads as an empty string here, so it counts as no game named.
        if (catalogue.TryGetProperty("DirectStartSelectedGame", out var name) && name.ToString() != "")
        {
            StartDirectly(name.ToString());
        }
    }

    /// <summary>Files the games two to a row, by the level that they need.</summary>
    public void SettingGameButtonsAccordingToXpLevel()
    {
        // The original index travels with each game, because only the row and column change and
        // the list keeps its order. Levels 5, 0, 3 give the second game row 1 column 1, the third
        // row 1 column 2 and the first row 2 column 1. Equal levels keep the catalogue's order.
        var byLevel = ListOfGames.Index().OrderBy(entry => entry.Item.XPLevelRequiredToUnlockThisGame).ToArray();
        foreach (var (place, (index, game)) in byLevel.Index())
        {
            Log.Info($"SelectedGame:{game.GameUniqueName}::{place / 2 + 1}::{place % 2 + 1}");
            ListOfGames[index] = game with { BoxRowID = place / 2 + 1, BoxColumnID = place % 2 + 1 };
        }
    }

    private void BuildCatalogue()
    {
        SettingJsonEnumValue(currentJsonFile);
        Log.Info($"Currrrrrr:{SDKIDs.currentSelectedJsonEnumType}");
        SelectingJsonFile(SDKIDs.currentSelectedJsonEnumType);
        ProcessGamesJSON();
        // The scene of the chosen game is already being loaded, so laying out posters would be
        // wasted.
        if (DirectStartSelectedGame != "")
        {
            return;
        }

        if (SDKIDs.settingSelectGameButtonsAccordingToXpLevel)
        {
            SettingGameButtonsAccordingToXpLevel();
        }

        GenerateButtons();
    }

    private void StartDirectly(string name)
    {
        if (ListOfGames.Find(game => game.GameUniqueName == name).SceneNameToOpen is { } scene && Scene.Exists(scene))
        {
            // Set only once the scene is known to exist, because BuildCatalogue takes a filled
            // name as a reason to make no posters.
            DirectStartSelectedGame = name;
            Scene.Load(scene);
            Log.Info($"dir-{name}");
        }
        else
        {
            Log.Warning($"{name} cannot be started directly, so the catalogue is shown.");
        }
    }
}

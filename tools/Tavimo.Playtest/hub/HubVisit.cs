using System.Text.Json.Nodes;

namespace Tavimo.Playtest;

/// <summary>Ways into the hub, and catalogues to try it with.</summary>
public static class HubVisit
{
    public const string StartInHub = "ActivateingGameDirectly_DirectlyGettingInTheGame=false";

    /// <summary>Waits out the loading screen of a run that starts into the hub.</summary>
    public static void WaitForHub(this GameRun game)
    {
        game.WaitUntil(() => game.Shows("Hub/SettingsButton"));
        game.Step(2);
    }

    public static void ReturnToHub(this GameRun game)
    {
        ButtonScript.BackToHome();
        game.Step(2);
    }

    /// <summary>
    /// Replaces the default catalogue. Each game is the word game's entry with a name and changes of its own.
    /// </summary>
    public static void UseCatalogue(
        params (string Name, int Row, int Column, int Level, Action<JsonNode>? Change)[] games)
    {
        var catalogue = JsonNode.Parse(Resources.LoadText(JsonClass.Folder + JsonClass.Names[1])!)!;
        var model = catalogue["Games"]![0]!;
        catalogue["Games"] = new JsonArray([.. games.Select(game =>
        {
            var entry = model.DeepClone();
            (entry["UniqueName"], entry["DisplayNameImage"]) = (game.Name, game.Name);
            (entry["MyRowIndex"], entry["MyColumnIndex"]) = (game.Row, game.Column);
            entry["XPLevelRequiredToUnlockThisGame"] = game.Level;
            entry["SceneToOpen"] = $"{game.Name}Scene";
            Scene.Register($"{game.Name}Scene", () => [Scenes.Kit.MainCamera(), Scenes.Kit.Canvas("Menu", order: 0)]);
            game.Change?.Invoke(entry);
            return entry;
        })]);
        Resources.ProvideText(JsonClass.Folder + JsonClass.Names[0], catalogue.ToJsonString());
    }

    /// <summary>Six games in three rows; Brickle, in the last, needs level 1 and Pobbler level 7.</summary>
    public static void UseLockedCatalogue() =>
        UseCatalogue(
            ("Tavimo", 1, 1, 0, null),
            ("Pobbler", 1, 2, 7, null),
            ("Fennix", 2, 1, 12, null),
            ("Pairlo", 2, 2, 20, null),
            ("Brickle", 3, 1, 1, entry => entry["Icon-before-press"] = "Brickle"),
            ("Rubbit", 3, 2, 30, null));

    /// <summary>
    /// With the locked catalogue, earns the XP that unlocks the stacked letters, goes back to the menu from the unlock
    /// panel, and waits until the new game stands in the spotlight.
    /// </summary>
    public static void ReachSpotlight(this GameRun game, Action<string>? shootUnlocked = null)
    {
        UseLockedCatalogue();
        game.ReturnToHub();
        game.Wait(0.5f);
        shootUnlocked?.Invoke("hub-locks");
        SDKDataHolder.TotalXPPointsCollected = 30;
        var bar = game.Open(PopUpManager.Instance!.XpSystem1PrefabRef, 0);
        bar.Get<XPSystemScript>().ActivateFillingAnimAfterScalingTheObj = true;
        game.Wait(4);
        game.Open(PopUpManager.Instance.PanelUnlockGameRef, 1);
        shootUnlocked?.Invoke("hub-game-unlocked");
        game.Click("GoToMenu");
        game.Wait(6);
    }

    /// <summary>
    /// From the hub's poster, through the menu's Play, to the end of a level of the stacked letters, by pointer. In
    /// the game's scene already, it plays the level on show.
    /// </summary>
    public static void PlayAStackedLevel(this GameRun game)
    {
        if (Scene.Current != "Brickle_Main")
        {
            game.Click("Brickle/Icon");
            game.WaitForScene("Brickle_Main");
            game.Wait(1);
            game.Click("button (play level)");
        }

        game.WaitUntil(() => StackSolver.IsReady);
        game.WaitUntil(() => StackSolver.IsReady && StackSolver.SwipeAWord(game) && StackSolver.Level!.WordsRemaining is []);
        game.WaitUntil(() => game.Shows("view (level complete)/frame/side/button (continue)"), seconds: 30);
        game.Wait(1);
    }

    /// <summary>Opens a pop-up over the hub.</summary>
    public static GameObject Open(this GameRun game, Template? template, float seconds = 0.6f)
    {
        var popUp = template!.Spawn(game.Find("Hub"));
        game.Wait(seconds);
        return popUp;
    }
}

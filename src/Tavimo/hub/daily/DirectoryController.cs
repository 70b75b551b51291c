namespace Tavimo;

/// <summary>Finds and starts the next level of today's challenge, or completes the day after its last.</summary>
public static class DirectoryController
{
    /// <summary>The folder of the streak day's levels, among the packaged resources.</summary>
    public static string GetDirectoryLevelsPath() =>
        $"{SDKIDs.DS_dailySteakLevelsDirectoryString_ResourcesPath}{SDKDataHolder.DS_currentCalendarDayValue}/";

    /// <summary>Starts the level that the counter names, or completes the day once the counter is past the last.</summary>
    public static void DirectoryInfo(string path)
    {
        var counter = SDKDataHolder.currentCalendarDailyLevelPlayerisPlaying;
        if (counter > DailyStreak.LevelsADay)
        {
            DailyStreak.CompleteToday();
            DailyChallengeScript.playerDoneTodaysChallenge = true;
            DailyChallengeScript.isPlayerPlayingDailyStreak = false;
            LoadScene(TavimoVariables.MainGameSceneName);
            return;
        }

        var file = Resources.List(path.TrimEnd('/')).Select(BaseName).FirstOrDefault(name => NumberOf(name) == counter);
        if (file is null)
        {
            Log.Info($"No level {counter} in {path}");
            return;
        }

        DailyChallengeScript.gameFileName = file;
        LoadScene(file[(file.IndexOf('_') + 1)..]);
    }

    /// <summary>
    /// Counts a finished level of the challenge: only a finished level moves the counter on, and only the level that
    /// the counter names, so a level played again counts once.
    /// </summary>
    public static void LevelFinished()
    {
        var counter = SDKDataHolder.currentCalendarDailyLevelPlayerisPlaying;
        if (DailyChallengeScript.isPlayerPlayingDailyStreak && counter <= DailyStreak.LevelsADay
            && NumberOf(DailyChallengeScript.gameFileName) == counter)
        {
            SDKDataHolder.currentCalendarDailyLevelPlayerisPlaying++;
        }
    }

    /// <summary>Opens a scene that the game has. Any other name is logged and nothing opens.</summary>
    public static void LoadScene(string sceneName)
    {
        var scene = sceneName == "Tumblit" ? "scene" : sceneName;
        if (!Scene.Exists(scene))
        {
            Log.Info($"There is no scene {scene} for the challenge");
            DailyChallengeScript.isPlayerPlayingDailyStreak = false;
            return;
        }

        Scene.Load(scene);
    }

    /// <summary>The challenge is over as soon as the player goes anywhere but its own scene.</summary>
    public static void OnSceneSwitched(string scene)
    {
        var playing = DailyChallengeScript.gameFileName;
        if (DailyChallengeScript.isPlayerPlayingDailyStreak && scene != playing[(playing.IndexOf('_') + 1)..])
        {
            DailyChallengeScript.isPlayerPlayingDailyStreak = false;
        }
    }

    private static string BaseName(string path)
    {
        var name = Path.GetFileName(path);
        var dot = name.IndexOf('.');
        return dot < 0 ? name : name[..dot];
    }

    // The number before the first "_", which must be the whole of it: "1_" is level 1, and "11_" is not.
    private static int? NumberOf(string name)
    {
        var underscore = name.IndexOf('_');
        return underscore > 0 && int.TryParse(name.AsSpan(0, underscore), System.Globalization.NumberStyles.None,
            System.Globalization.CultureInfo.InvariantCulture, out var number) ? number : null;
    }
}

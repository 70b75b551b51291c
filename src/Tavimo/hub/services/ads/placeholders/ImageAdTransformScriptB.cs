namespace Tavimo;

/// <summary>Moves the second network's advert clear of the current game's level-complete screen.</summary>
public sealed class ImageAdTransformScriptB : Component
{
    /// <summary>The height on the chapter, jigsaw and globe screens.</summary>
    private static readonly Dictionary<GamesList, float[]> Heights = new()
    {
        [GamesList.Misfitz] = [-2.75f, -2.75f, -2.1f],
        [GamesList.Sorvik] = [-3.58f, -3.58f, -2.1f],
        [GamesList.Pobbler] = [-2.75f, -3.61f, -2.1f],
        [GamesList.Aerolin] = [-2.75f, -2.75f, -19.2f],
        [GamesList.Brickle] = [-2.75f, -3.62f, -19.2f],
        [GamesList.Fennix] = [-9.35f, -9.27f, -19.2f],
    };

    protected override void OnFirstFrame()
    {
        var (game, screen) = (SDKIDs.currentGamePlayerisPlaying, SDKIDs.currentLevelScreenEnum);
        if (game == GamesList.Tumblit)
        {
            GameObject.Position = new Vector3(0, -3.44f, 0);
        }
        else if (screen != LevelCompleteScreenEnum.None && Heights.TryGetValue(game, out var heights))
        {
            GameObject.Position = new Vector3(0, heights[(int)screen - 1], 0);
        }
    }
}

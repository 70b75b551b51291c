/*
 * Places the advert once, on its first frame, from the game and level-complete screen held in
 * SDKIDs, so both must be set before then.
 */
namespace Tavimo;

/// <summary>Moves the first network's advert clear of the current game's level-complete screen.</summary>
public sealed class ImageAdTransformScriptA : Component
{
    protected override void OnFirstFrame()
    {
        const LevelCompleteScreenEnum Globe = LevelCompleteScreenEnum.ActivateThreeDMeta;
        var (game, screen) = (SDKIDs.currentGamePlayerisPlaying, SDKIDs.currentLevelScreenEnum);
        // The first matching arm wins. Tumblit precedes the None arm and moves even without a
        // screen, and the Globe arms precede the general ones: Misfitz gets -4.63 on Globe but
        // -6.06 elsewhere. Aerolin on Globe reaches the last arm and stays put.
        GameObject.Position = (game, screen) switch
        {
            (GamesList.Tumblit, _) => new(0, -6, 0),
            (_, LevelCompleteScreenEnum.None) => GameObject.Position,
            (GamesList.Misfitz or GamesList.Sorvik or GamesList.Pobbler, Globe) => new(0, -4.63f, 0),
            (GamesList.Brickle or GamesList.Fennix, Globe) => new(0, -22.08f, 0),
            (GamesList.Misfitz, _) => new(0, -6.06f, 0),
            (GamesList.Sorvik or GamesList.Pobbler, _) => new(0, -6.4f, 0),
            (GamesList.Aerolin, not Globe) => Vector3.Zero,
            (GamesList.Brickle, _) => new(0, -6.29f, 0),
            (GamesList.Fennix, _) => new(0.5f, -1.29f, 0),
            _ => GameObject.Position,
        };
        if (game == GamesList.Fennix && screen is not (LevelCompleteScreenEnum.None or Globe))
        {
            GameObject.LocalScale = new Vector3(2, 2, 0);
        }
    }
}

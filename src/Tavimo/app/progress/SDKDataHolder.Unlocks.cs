/*
 * Gives the hub named access to what it saves about XP, posters, jigsaw pictures and the globe's
 * models and monuments. Nothing is held in memory here: a getter asks Prefs by key and falls back
 * to a starting value, and a setter replaces one entry. Related values don't update each other, so
 * a caller that awards XP or collects a piece must write each entry concerned. Jigsaw pieces
 * depend on one more saved value, the current picture, which PieceKey puts into their keys.
 */
namespace Tavimo;

// What the player has earned in the hub: XP, games, jigsaw pieces and monuments.
public static partial class SDKDataHolder
{
    /// <summary>
    /// Writing TotalXPPointsCollected doesn't raise this level. TTLCurtXpPointsNedToReachAnXPLevel
    /// relates the two: level 2, for example, needs 43 points, from 1.6 * 3 * 3 * 3 = 43.2,
    /// rounded.
    /// </summary>
    public static int CurrentXPLevel
    {
        get => Prefs.GetInt("CurrentXPLevel", 0);
        set => Prefs.SetInt("CurrentXPLevel", value);
    }

    public static int TotalXPPointsCollected
    {
        get => Prefs.GetInt("TotalXPPointsCollected", 0);
        set => Prefs.SetInt("TotalXPPointsCollected", value);
    }

    public static float previousXpBarPoints
    {
        get => Prefs.GetFloat("XpBarPoints", 0);
        set => Prefs.SetFloat("XpBarPoints", value);
    }

    public static float SelectGameScreenXpBarValue
    {
        get => Prefs.GetFloat("SelectGameSceneXpBarPoints", 0);
        set => Prefs.SetFloat("SelectGameSceneXpBarPoints", value);
    }

    // Games and their posters.

    public static int GetXpLevelToUnlockGames(string game) => Prefs.GetInt(game, -1);

    /// <summary>
    /// The bare name is the whole key here, as it is for the ribbons and the globe models below.
    /// Names given to these three pairs of methods share one key space, so they must differ to have
    /// entries of their own.
    /// </summary>
    public static void SetXpLevelToUnlockGames(string game, int value) => Prefs.SetInt(game, value);

    /// <summary>
    /// This key ends in "unlock" and the poster flag's in "unlocked", so one name has two
    /// independent entries.
    /// </summary>
    public static int GetGamesUnlockedTillNow(string game) => Prefs.GetInt(game + "unlock", -1);

    public static void SetGamesUnlockedTillNow(string game, int value) => Prefs.SetInt(game + "unlock", value);

    /// <summary>1 once the poster's game is unlocked.</summary>
    public static int GetUnlockedGameValue(string poster) => Prefs.GetInt(poster + "unlocked", -1);

    public static void SetUnlockedGameValue(string poster, int value) => Prefs.SetInt(poster + "unlocked", value);

    /// <summary>
    /// Saved apart from the unlock flag, so a poster can be unlocked while its animation is still
    /// to play.
    /// </summary>
    public static int GetDoesPosterUnlockAnimationDone(string poster) => Prefs.GetInt(poster + "Anim", -1);

    public static void SetDoesPosterUnlockAnimationDone(string poster, int value) =>
        Prefs.SetInt(poster + "Anim", value);

    public static int GetUnWarrepedRibbon(string scene) => Prefs.GetInt(scene, 0);

    public static void SetUnWarrepedRibbon(string scene, int value) => Prefs.SetInt(scene, value);

    public static int currentAutoScrollingValue
    {
        get => Prefs.GetInt("currentAutoScrollingValue", 1);
        set => Prefs.SetInt("currentAutoScrollingValue", value);
    }

    // Jigsaw pictures.

    /// <summary>The index of the picture being collected.</summary>
    public static int currentSelJigSawPuzzleGameObj
    {
        get => Prefs.GetInt("currentSelJigSawPuzzle", 0);
        set => Prefs.SetInt("currentSelJigSawPuzzle", value);
    }

    public static int currentSelJigSawPieceNum
    {
        get => Prefs.GetInt("currentSelJigSawPieceNum", 0);
        set => Prefs.SetInt("currentSelJigSawPieceNum", value);
    }

    public static int NumberOfPiecesCollectedTillNow
    {
        get => Prefs.GetInt("NumberOfPiecesCollectedTillNow", 0);
        set => Prefs.SetInt("NumberOfPiecesCollectedTillNow", value);
    }

    /// <summary>1 once this piece of the current picture is collected.</summary>
    public static int DoesThisPuzzlePieceAlreadySel(int piece) => Prefs.GetInt(PieceKey(piece), 0);

    /// <summary>
    /// Marks the piece for the current picture only, and leaves NumberOfPiecesCollectedTillNow as
    /// it was.
    /// </summary>
    public static void SetTheSelectedPuzzlePiece(int piece) => Prefs.SetInt(PieceKey(piece), 1);

    // The globe.

    public static int GetNumberOfThreeDModelPartsGotActivated(string model) => Prefs.GetInt(model, 0);

    public static void SetTotalNumberOfPartsActivatedTillNow(string model, int value) => Prefs.SetInt(model, value);

    public static int currentSelectedThreeDModel
    {
        get => Prefs.GetInt("currentSelectedThreeDModel", 0);
        set => Prefs.SetInt("currentSelectedThreeDModel", value);
    }

    public static bool getCurrentMetaCityUnlocked(string city) =>
        Prefs.GetBool("getCurrentMetaCityUnlocked:" + city, false);

    public static void setCurrentMetaCityUnlocked(string city, bool value) =>
        Prefs.SetBool("getCurrentMetaCityUnlocked:" + city, value);

    public static bool getCurrentUnlockedMonument(string city, string monument) =>
        Prefs.GetBool("CurrentCountry+" + city + monument, false);

    public static void setCurrentUnlockedMonument(string city, string monument, bool value) =>
        Prefs.SetBool("CurrentCountry+" + city + monument, value);

    /// <summary>
    /// Independent of the unlocked flag above: completing a monument doesn't unlock it.
    /// </summary>
    public static bool getCompletedMonumentValue(string city, string monument) =>
        Prefs.GetBool("CompletedMonumentValue:" + city + monument, false);

    public static void setCompletedMonumentValue(string city, string monument, bool value) =>
        Prefs.SetBool("CompletedMonumentValue:" + city + monument, value);

    /// <summary>
    /// Piece 5 of picture 2 becomes "selectedPieceNum2:5". The colon keeps picture 1, piece 12
    /// apart from picture 11, piece 2. Changing the picture switches to another set of flags
    /// without clearing the old one.
    /// </summary>
    private static string PieceKey(int piece) => $"selectedPieceNum{currentSelJigSawPuzzleGameObj}:{piece}";
}

using Brickle.Data;
using Tavimo;

namespace Brickle.Core.Game;

/// <summary>Makes game modes from their templates, and keeps at most one of them in the scene.</summary>
public sealed class BrickleGameModeController_Tavi : Component
{
    public const string MainMode = "MAIN";
    public const string IntroMode = "INTRO";

    private static BrickleGameModeController_Tavi? m_Instance;

    public required Template[] m_GameModePrefabs;

    /// <summary>Whether the banner area is on (1) or off (0); it starts off.</summary>
    public int buttonvalue;

    private readonly Dictionary<string, Template> GameModePrefabLookup = [];

    public delegate void BrickleGameModeControllerEvent(BrickleGameMode_Tavi gameInstance);

    public event BrickleGameModeControllerEvent? OnGameModeCreated;

    public event BrickleGameModeControllerEvent? OnGameModeUnloaded;

    public static BrickleGameModeController_Tavi? Instance =>
        m_Instance is { IsDestroyed: false } ? m_Instance : m_Instance = Stage.Find<BrickleGameModeController_Tavi>();

    /// <summary>The mode that was made last, even after it has been unloaded.</summary>
    public BrickleGameModeMain_Tavi? Current { get; private set; }

    /// <summary>The mode that a level asks for: its boss's, or else the main one.</summary>
    public static string ModeFor(BrickleLevelData_Tavi level) =>
        level.IsBoss() ? level.BossData.BossIdentifier! : MainMode;

    /// <summary>Starts the current level: with the tutorial for a newcomer, else in the mode it asks for.</summary>
    public void LaunchCurrentLevel() => LaunchCurrentLevel(ModeFor(BrickleProgression_Tavi.CurrentLevel));

    /// <summary>Starts the current level in the given mode, or with the tutorial for a newcomer.</summary>
    public void LaunchCurrentLevel(string identifier)
    {
        Log.Info("launchLevel!!");
        var newcomer = BrickleProgression_Tavi.CurrentLevelIndex <= 0 && BrickleProgression_Tavi.FirstLaunch;
        CreateGameMode(newcomer ? IntroMode : identifier).SetLevel(BrickleProgression_Tavi.CurrentLevel);
    }

    /// <exception cref="InvalidOperationException">No template has the identifier.</exception>
    public BrickleGameMode_Tavi CreateGameMode(string identifier)
    {
        var template = GameModePrefabLookup.GetValueOrDefault(identifier)
            ?? throw new InvalidOperationException($"no game mode type for {identifier} available.");
        UnloadGameMode(Current);
        BrickleGameModeMain_Tavi.isTutorialActive = identifier == IntroMode;
        BrickleGameModeMain_Tavi.isTutorialDonePlaying = false;

        GameObject.Child(template(), out var copy);
        Current = copy.Get<BrickleGameModeMain_Tavi>();
        Current.OnGameModeLoaded(this);
        BroadcastBrickleGameModeEvent(OnGameModeCreated);
        return Current;
    }

    /// <summary>Removes a mode with its grid and its views, unless it is gone already.</summary>
    public void UnloadGameMode(BrickleGameModeMain_Tavi? instance)
    {
        if (instance is { IsDestroyed: false })
        {
            instance.OnGameModeUnloaded();
            BroadcastBrickleGameModeEvent(OnGameModeUnloaded);
            instance.GameObject.Destroy();
        }
    }

    public void BroadcastBrickleGameModeEvent(BrickleGameModeControllerEvent? evnt) => evnt?.Invoke(Current!);

    /// <summary>
    /// Switches the banner area on or off. No banner shows in this build, so the screen keeps its size.
    /// </summary>
    public void BannerArea_ToggleAera_On_Off_Method() => buttonvalue = 1 - buttonvalue;

    protected override void OnWake()
    {
        buttonvalue = 0;
        AdvertiseController.isAudioAdPlaying = false;
        foreach (var template in m_GameModePrefabs)
        {
            var mode = template().Get<BrickleGameMode_Tavi>();
            Log.Info($"[Brickle] registering game mode instance of type {mode.GetType().Name}, "
                + $"with identifier {mode.Identifier}");
            GameModePrefabLookup.Add(mode.Identifier, template);
        }
    }
}

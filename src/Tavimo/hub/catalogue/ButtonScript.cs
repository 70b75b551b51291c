namespace Tavimo;

/// <summary>What the plain buttons of the hub's pop-ups and games do.</summary>
public static class ButtonScript
{
    public const string RatingCloseTag = "RatingPanelCloseBtn";

    public static event Action? UnlockGamePopUpCloseEvent;

    /// <summary>For a button on a pop-up's dialog: hides the pop-up of the button that was just clicked.</summary>
    public static void CloseButton()
    {
        HubSounds.ButtonDown();
        var button = Button.Selected?.GameObject;
        if (button?.Tag == RatingCloseTag)
        {
            Global.DebugMethod($"unlocked game-{SDKDataHolder.currentGamePlayerisPlaying}");
            SDKDataHolder.SetUnlockedGameValue(SDKDataHolder.currentGamePlayerisPlaying, 1);
        }

        button?.Parent?.Parent?.SetActive(false);
        SDKDataHolder.isPopUpActive = false;
        UnlockGamePopUpCloseEvent?.Invoke();
    }

    public static void BackToHome()
    {
        Clock.Scale = 1;
        Scene.Load(TavimoVariables.MainGameSceneName);
        HubSounds.ButtonDown();
    }
}

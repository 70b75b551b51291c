namespace Tavimo.Scenes;

/// <summary>
/// The pieces of the bar across the top of the hub, which a directly launched game borrows for its menu.
/// </summary>
public static class TopBar
{
    public const float Y = -92;

    public static GameObject SettingsButton() =>
        Kit.IconButton("SettingsButton", "Icons/Gear", Theme.Blue, HubSounds.ButtonDown)
            .Tagged(ZEL_UIController.settingTagString).Pinned(Anchor.TopLeft, 92, Y);

    /// <summary>Its first child shows the balance.</summary>
    public static GameObject Coins() =>
        Kit.Pill("CoinImages", 250).Tagged(ZEL_UIController.coinsTagString).Pinned(Anchor.TopRight, -165, Y)
            .Child(Kit.Label("Balance", "", 44, 150, 70).At(32, 0))
            .Child(Kit.Icon("Coin", "Icons/Coin", 62).At(-82, 0));

    public static GameObject Settings() => SettingsPanel.Build(new SettingsPanelScript());

    public static GameObject Controller() =>
        new GameObject("ZEL_UI_Prefab").With(new ZEL_UIController
        {
            m_UIGameObjsRefs = [SettingsButton, Coins],
            m_SettingPanelPrefabRefs = Settings,
            m_DailyRewardsPanelPrefabRefs = SevenDayPopUp.Build,
        });
}

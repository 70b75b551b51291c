/*
 * Spawns the top bar, a settings panel and, when one is due, the daily reward under a parent
 * object supplied by the caller. SettingTheUI_InHomeScreenOfGames builds the bar, finds the
 * settings button and coin counter by tag, then creates the hidden panel that the button opens.
 * CalculatingDateAndActivateDailyRewardingPopUp works out the day and starts a delayed routine
 * that shows the reward. The public references point to the copies made most recently, and
 * todaysDayNum carries the day from the calculation to the pop-up.
 */
namespace Tavimo;

/// <summary>
/// Brings the hub's top bar, settings and daily reward to the menu of a game that is launched directly.
/// </summary>
public sealed class ZEL_UIController : HubSingleton<ZEL_UIController>
{
    public const string settingTagString = "SettingsButton";
    public const string coinsTagString = "CoinsTxt";

    /// <summary>The pieces of the top bar. Their tags tell the settings button and the coin counter.</summary>
    public required List<Template> m_UIGameObjsRefs;

    public required Template m_DailyRewardsPanelPrefabRefs;
    public required Template m_SettingPanelPrefabRefs;

    public GameObject? m_SettingPanelRef;
    public GameObject? m_SettingButtonRef;
    public GameObject? m_CoinsGameObjRef;

    public double todaysDayNum { get; private set; }

    public static T? GetCustomComponent<T>(GameObject node) where T : class => node.Find<T>();

    public static T? GetCustomComponentInChild<T>(GameObject node) where T : class => node.FindInChildren<T>();

    public static GameObject InstatiateObjs(Template template, GameObject parent) => template.Spawn(parent);

    /// <summary>
    /// Wraps the template in another that sets the active state on the copy before Spawn receives
    /// it. The inner call has two arguments, so it resolves to the plain overload and does not
    /// recurse.
    /// </summary>
    public static GameObject InstatiateObjs(Template template, GameObject parent, bool active) =>
        InstatiateObjs(
            () =>
            {
                var copy = template();
                copy.SetActive(active);
                return copy;
            },
            parent);

    public static void InstatiateObjs(Template template, GameObject parent, bool active, out GameObject copy) =>
        copy = InstatiateObjs(template, parent, active);

    public void SettingTheUI_InHomeScreenOfGames(GameObject parent, bool activateOrDeactivateGameObj)
    {
        // Cleared first so that, if no template here carries the settings tag, the new panel is
        // not hooked to a button from an earlier menu.
        m_SettingButtonRef = null;
        foreach (var template in m_UIGameObjsRefs)
        {
            var copy = InstatiateObjs(template, parent, activateOrDeactivateGameObj);
            if (copy.Tag == settingTagString)
            {
                m_SettingButtonRef = copy;
            }
            else if (copy.Tag == coinsTagString)
            {
                m_CoinsGameObjRef = copy;
                SettingTheCoinsTxt(copy);
            }
        }

        // Must follow the loop, because the panel is hooked to the button found there.
        CreateSettingMenuPanel(m_SettingPanelPrefabRefs, parent, active: false);
    }

    public void CreateSettingMenuPanel(Template popUp, GameObject parent, bool active)
    {
        InstatiateObjs(popUp, parent, active, out var panel);
        m_SettingPanelRef = panel;
        // The handler captures this very panel, so the button keeps opening it even if
        // m_SettingPanelRef is later replaced. Handlers add up: a second call with the same button
        // makes one press open both panels.
        m_SettingButtonRef?.Get<Button>().Clicked += () => panel.SetActive(true);
    }

    /// <summary>
    /// Includes inactive children because the bar may have been spawned switched off. The text is a
    /// snapshot of the wallet, so it needs another call after the coins change.
    /// </summary>
    public void SettingTheCoinsTxt(GameObject counter) =>
        counter.FindInChildren<TextMesh>(includeInactive: true)?.Text = HubWallet.Coins.ToString();

    /// <param name="delayTime">In milliseconds.</param>
    public void CalculatingDateAndActivateDailyRewardingPopUp(GameObject parent, int delayTime)
    {
        // Day numbers beyond LastDay stay at LastDay.
        todaysDayNum = Math.Min(RewardDay.Check().Number, NewDailyRewardScript.LastDay);
        Global.DebugMethod($"Seven-day reward: day {todaysDayNum}");
        if (DailyClaim.SevenDay.ShouldOpen)
        {
            // The routine is not awaited, so this method returns before the pop-up appears.
            _ = ActivateTheDailyRewardsPopUp(parent, delayTime);
        }
    }

    /// <summary>A player who has left the menu by then is offered the reward on the next visit.</summary>
    public async Routine ActivateTheDailyRewardsPopUp(GameObject parent, int delayTime)
    {
        await Wait.Milliseconds(delayTime);
        // Both conditions are tested again because either may have changed during the wait. The
        // day is marked as shown only once they hold.
        if (parent.ActiveInHierarchy && DailyClaim.SevenDay.ShouldOpen)
        {
            DailyClaim.SevenDay.MarkShown((int)todaysDayNum);
            CreateDailyRewardsPopUPMethod(parent, active: true);
        }
    }

    /// <summary>
    /// Hands over todaysDayNum as it stands, so the day must be calculated first; until then it is
    /// 0.
    /// </summary>
    public void CreateDailyRewardsPopUPMethod(GameObject parent, bool active) =>
        InstatiateObjs(m_DailyRewardsPanelPrefabRefs, parent, active).Get<NewDailyRewardScript>().m_TodaysDayNum =
            todaysDayNum;

    protected override void OnFirstFrame() => Global.DebugMethod("The home-screen controller is ready");
}

namespace Tavimo;

/// <summary>The strip of a day's six levels above a finished level: those played are filled, the last one fills now.</summary>
public sealed class ProgressBarStripScript : Component
{
    public const float StripY = 268;
    public const float BarDefWidthSize = 180;
    private const float FillSeconds = 1;
    private const float FillDelay = 0.5f;

    public required GameObject m_BarGoRef;
    public required Template m_NodePrefabRef;
    public int m_TotalNumOfNodeRequired = DailyStreak.LevelsADay;

    /// <summary>How many of the day's levels are played, when the strip has such a label.</summary>
    public TextMesh? m_CaptionLabel;

    /// <summary>Which day of the week this is, when the strip has such a label.</summary>
    public TextMesh? m_DayLabel;

    /// <summary>The image of a node's child "NodeFill".</summary>
    public static Image NodeFillImage(GameObject node) => node.FindChild("NodeFill")!.Get<Image>();

    public static void SetNodeText(GameObject node, string text) => node.FindChild("NodeText")!.Get<TextMesh>().Text = text;

    /// <summary>Fills the node of a level that is already played.</summary>
    public static void SettingCompletedNodes(GameObject node, int number)
    {
        if (number < SDKDataHolder.currentCalendarDailyLevelPlayerisPlaying - 1)
        {
            NodeFillImage(node).FillAmount = 1;
        }
    }

    public void Init()
    {
        var played = Math.Clamp(SDKDataHolder.currentCalendarDailyLevelPlayerisPlaying - 1, 0, m_TotalNumOfNodeRequired);
        m_CaptionLabel?.Text = $"Daily challenge: {played} of {m_TotalNumOfNodeRequired}";
        m_DayLabel?.Text = $"Day {Math.Min(DailyStreak.played + 1, DailyStreak.Days)} of {DailyStreak.Days}";
        CalculateAndSetProgressBarWidth(m_BarGoRef, m_TotalNumOfNodeRequired);
        NodeGeneratorMethod(m_TotalNumOfNodeRequired);
        AnimateTheNode(m_BarGoRef, SDKDataHolder.currentCalendarDailyLevelPlayerisPlaying - 2, FillSeconds, Ease.OutQuint);
    }

    public static void CalculateAndSetProgressBarWidth(GameObject BarGameObjRef, int TotalNoOfNodsItHolds) =>
        BarGameObjRef.Rect.Size = BarGameObjRef.Rect.Size with
        {
            X = BarDefWidthSize * Math.Max(1, TotalNoOfNodsItHolds),
        };

    public void NodeGeneratorMethod(int count)
    {
        for (var number = 1; number <= count; number++)
        {
            var node = m_NodePrefabRef.Spawn(m_BarGoRef).Named($"Node{number}");
            SetNodeText(node, $"{number}");
            SettingCompletedNodes(node, number);
        }
    }

    /// <summary>Fills the node of the level just finished, a moment after the strip appears.</summary>
    public void AnimateTheNode(GameObject bar, int index, float duration, Ease ease)
    {
        if (index < 0 || index >= bar.Children.Count)
        {
            return;
        }

        var fill = NodeFillImage(bar.Children[index]);
        CallAfter(FillDelay, () => fill.GameObject.TweenFloat(() => fill.FillAmount, to => fill.FillAmount = to, 1, duration, ease));
    }
}

/*
 * Presents the reward for a finished chapter and lets the player take it or give it up. The
 * creator calls Init with the chapter's index after making the view, which fills in the labels and
 * brings Continue in after a delay. Continue and Back both settle the owed reward and end in
 * Close, and IsPaid keeps Back from acting once Continue has paid. The code that opened the view
 * reads WantsReturnToMenu when it unloads, to choose between the menu and a level.
 */
using Brickle.Animation;
using Brickle.Data;
using Tavimo;

namespace Brickle.Core.UI;

/// <summary>Shows a finished chapter's coins. Continue pays them once, with a shower of coins; Back pays nothing.</summary>
public sealed class BrickleChapterCompleteView_Tavi : BrickleUIView_Tavi
{
    private const float PulseScale = 1.1f;
    private const int FewestCoins = 3;
    private const int MostCoins = 9;

    public required TextMesh m_BalanceLabel;
    public required TextMesh m_ChapterRewardDefaultLabel;
    public required Button m_ContinueButton;
    public required Button m_RewardButton;
    public required GameObject m_ChapterTitileGameObj;
    public required Image m_RewardTaviImage;
    public required Sprite m_RewardSpiteOpen;
    public required Template m_CoinTemplate;
    public required GameObject m_AnchorCoinsStart;
    public required GameObject m_AnchorCoinsEnd;

    /// <summary>Shows the chapter's number in the title.</summary>
    public required TextMesh m_ChapterTitleLabel;

    /// <summary>The middle of the screen, in whose pixels the view's content is placed.</summary>
    public GameObject Content => m_ChapterTitileGameObj.Parent!;

    public int ChapterReward { get; private set; }

    public int RewardMin { get; private set; }

    public int RewardMax { get; private set; }

    public bool WantsReturnToMenu { get; private set; }

    /// <summary>Set by the first Continue, so that the coins are paid once however often it is pressed.</summary>
    public bool IsPaid { get; private set; }

    public void Init(int chapterIndex)
    {
        // The index counts from 0 and is turned into the number of levels won at the chapter's
        // end: index 0 gives 3, index 1 gives 7. An index outside the table throws.
        var chapter = BrickleChapter.Of(BrickleVariables_Tavi.LevelChapterDefinition[chapterIndex]);
        (RewardMin, RewardMax) = (chapter.RewardMin, chapter.RewardMax);
        ChapterReward = RewardMin;
        m_ChapterRewardDefaultLabel.Text = $"{RewardMin}";
        m_ChapterTitleLabel.Text = string.Format(
            TavimoLanguageScript.Instance.GetTextAccordingToLanguage("STACKS_CHAPTER_TXT"), chapterIndex + 1);
        m_BalanceLabel.Text = $"{BrickleProgression_Tavi.Balance}";
        m_RewardButton.Interactable = false;
        m_ContinueButton.GameObject.SetActive(false);
        DelayedAction(
            BrickleAnimationVariables.ChapterCompleteContinueButtonDelay,
            () => m_ContinueButton.GameObject.SetActive(true));
    }

    public void UIEvent_OnContinueButtonPress() => GiveRewardAndCloseView();

    public void UIEvent_OnBackButtonPress()
    {
        if (!IsPaid)
        {
            // Set before Close, because the OnUnloaded handlers read it.
            WantsReturnToMenu = true;
            // Settling with 0 gives the chest up; a reward still owed would be offered again by
            // BrickleStartView.
            BrickleProgression_Tavi.SettleChapterReward(0);
            Close();
        }
    }

    public void GiveRewardAndCloseView()
    {
        if (IsPaid)
        {
            return;
        }

        IsPaid = true;
        m_ContinueButton.Interactable = false;
        const float seconds = BrickleAnimationVariables.ChapterCompleteRewardAnimationDuration;
        BrickleProgression_Tavi.SettleChapterReward(ChapterReward);
        m_RewardTaviImage.Sprite = m_RewardSpiteOpen;

        // Already includes the reward settled above, so the counter starts at balance minus
        // reward: with 30 paid onto 100 it runs from 100 to 130.
        var balance = BrickleProgression_Tavi.Balance;
        Tween.Value(GameObject, balance - ChapterReward, balance, seconds, Ease.OutQuad,
            value => m_BalanceLabel.Text = $"{(int)MathF.Round(value)}");
        var counter = m_BalanceLabel.GameObject.Parent!;
        counter.TweenScale(PulseScale, seconds / 4).Then(() => counter.TweenScale(1, seconds / 4));
        _ = CoinShower(seconds);
        DelayedAction(seconds, Close);
    }

    protected override void OnFirstFrame()
    {
        m_ChapterTitileGameObj.TweenAnchored(new Vector2(-7, 496.25f), 0.75f, Ease.OutBack);
    }

    private async Routine CoinShower(float seconds)
    {
        var count = Dice.Range(FewestCoins, MostCoins + 1);
        // Coins fly one after another, so the shower fills the given seconds whatever the count: 3
        // coins take a third each, 9 a ninth each.
        var each = seconds / count;
        var end = m_AnchorCoinsEnd.Position;
        for (var i = 0; i < count; i++)
        {
            var coin = m_CoinTemplate.Spawn(m_RewardTaviImage.GameObject);
            // Anywhere within a world unit of the start.
            var (angle, reach) = (Dice.Range(0, MathF.Tau), MathF.Sqrt(Dice.Value));
            // The square root in reach spreads the starts evenly over the disc; a plain random
            // value would crowd them near the centre, with half of them inside radius 0.5 instead
            // of a quarter.
            coin.Position = m_AnchorCoinsStart.Position + new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0) * reach;
            coin.TweenPosition(end, each).Then(() => coin.SetActive(false));
            await Wait.Seconds(each).WhileAlive(this);
        }
    }
}

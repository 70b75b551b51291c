using Brickle.Data;
using Tavimo;

namespace Brickle.Core.UI;

// The jigsaw meta: a room's picture that fills with this level's pieces, and pays for each finished picture.
public sealed partial class BrickleLevelCompleteView_Tavi
{
    private const float RevealSeconds = 0.9f;
    private const float RewardSeconds = 2.4f;
    private const float JigsawBarY = -235;
    private const float FillBarTrim = 12;
    private static readonly Vector2 JigsawPlace = new(0, 158);

    /// <summary>The jigsaw's picture, when this build has one, with this view's bar to fill.</summary>
    private void ShowJigsaw()
    {
        if (PopUpManager.Instance?.JigSawPuzzlePrefabRef is not { } template)
        {
            Log.Info("no jigsaw picture in this build");
            return;
        }

        jigSawPuzzleGameObj = template.Spawn(Content).At(JigsawPlace.X, JigsawPlace.Y);
        jigSawPuzzleGameObj.LocalScale = Vector3.One;
        jigSawPuzzleGameObj.SiblingIndex = fillBarGameObj.SiblingIndex;
        var script = jigSawPuzzleGameObj.Get<JigSawPuzzleScript>();
        script.fillBarGameObj = fillBarGameObj;
        script.fillerImg = Tagged(fillBarGameObj, JigSawPuzzleScript.FillerTag)?.Find<Image>();
        script.fillbartext = Tagged(fillBarGameObj, JigSawPuzzleScript.TextTag)?.Find<TextMesh>();
        script.PictureFinished = PayJigsawCoins;
        jigSawPuzzleGameObj.SetActive(true);
        SDKDataHolder.enableFillImages = false;
    }

    private static GameObject? Tagged(GameObject root, string tag) =>
        root.SelfAndDescendants(includeInactive: true).FirstOrDefault(node => node.Tag == tag);

    /// <summary>After the XP bar. In jigsaw mode the picture and its bar grow in, then this level's pieces fly.</summary>
    private void nextMethod()
    {
        if (!Jigsaw)
        {
            return;
        }

        if (jigSawPuzzleGameObj?.Find<JigSawPuzzleScript>() is not { } script)
        {
            DelayedAction(ContinueDelay, LeadOn);
            return;
        }

        var final = script.Current.jigSawFinalImage.GameObject;
        Log.Info($"wid:{final.Rect.Size.X}");
        fillBarGameObj.Rect.Size = new Vector2(final.Rect.Size.X, fillBarGameObj.Rect.Size.Y - FillBarTrim);
        final.LocalScale = Vector3.Zero;
        final.SetActive(true);
        final.TweenScale(1, RevealSeconds, Ease.OutBack).Then(() =>
        {
            if (SDKDataHolder.NumberOfPiecesCollectedTillNow > 1)
            {
                script.enableUnlockedPiecesTillNow();
            }
        });

        fillBarGameObj.LocalScale = Vector3.Zero;
        fillBarGameObj.At(0, JigsawBarY);
        fillBarGameObj.SetActive(true);
        fillBarGameObj.TweenScale(1, RevealSeconds, Ease.OutBack).Then(() =>
        {
            if (script.totalNoOfPiecesToUnlock > 0)
            {
                script.EnableingJigsawPieces();
            }

            DelayedAction(ContinueDelay, LeadOn);
        });
    }

    /// <summary>Pieces still in flight when the player moves on are placed, so the level's share is never lost.</summary>
    private void SettleJigsaw() => jigSawPuzzleGameObj?.Find<JigSawPuzzleScript>()?.SettleRemaining();

    /// <summary>A finished picture pays its coins at once, in the frame that saves it finished.</summary>
    private void PayJigsawCoins(int picture)
    {
        // Paid for every finished picture: without these coins a whole picture would win the player nothing.
        var table = SDKIDs.jigSawCompleteCoinsRewardSysArray;
        var coins = table[Math.Min(picture, table.Length - 1)];
        BrickleProgression_Tavi.DepositCoins(coins);
        ShowBalance();
        m_CoinsGameObj.PunchScale(new Vector3(0.2f, 0.2f, 0), 0.5f);
        m_JigsawReward.FindChild("amount")!.Get<TextMesh>().Text = $"+{coins}";
        m_JigsawReward.SiblingIndex = int.MaxValue;
        m_JigsawReward.LocalScale = Vector3.Zero;
        m_JigsawReward.SetActive(true);
        m_JigsawReward.TweenScale(1, SlideSeconds, Ease.OutBack);

        // Gone by the time the next picture has come in.
        DelayedAction(RewardSeconds, () => m_JigsawReward.TweenScale(0, SlideSeconds / 2, Ease.InBack)
            .Then(() => m_JigsawReward.SetActive(false)));
    }
}

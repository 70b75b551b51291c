using TVM.Core.Tutorial;

namespace Tavimo;

/// <summary>A tutorial whose banner drops in and whose hand traces a word on the circle, over and over.</summary>
public abstract class TracingTutorial : Tutorial
{
    private const float AboveTheScreen = 10;
    private const float BannerY = 2;
    private const float DropSeconds = 1;
    private const float MoveSeconds = 1;

    public required GameObject m_TutorialHandObj;

    /// <summary>Sends the hand along points that are local to the given parent.</summary>
    public void AnimateHand(GameObject parent, List<Vector3> points)
    {
        if (points.Count > 0)
        {
            Tween.Kill(m_TutorialHandObj);
            m_TutorialHandObj.SetParent(parent, keepWorldPlacement: false);
            m_TutorialHandObj.LocalPosition = points[0];
            m_TutorialHandObj.SetActive(true);
            _ = Trace(points);
        }
    }

    /// <summary>Shows or hides the hand, which goes on moving.</summary>
    public override void ActivateOrDeactivateTutorial(bool shown) =>
        m_TutorialHandObj.Get<SpriteView>().Enabled = shown;

    protected static void DropIn(GameObject banner)
    {
        banner.Position = new Vector3(0, AboveTheScreen, 0);
        banner.TweenY(BannerY, DropSeconds, Ease.OutBack);
    }

    protected override void OnEnable() => SetTutorialBannerMethod(m_TutorialBannerObj);

    protected void PutHandAway()
    {
        Tween.Kill(m_TutorialHandObj);
        m_TutorialHandObj.SetActive(false);
        m_TutorialHandObj.SetParent(GameObject, keepWorldPlacement: false);
    }

    // Ends when the hand's tween is killed. After the last letter it jumps to the first, and rests there for one move.
    private async Routine Trace(List<Vector3> animationVectorPoints)
    {
        for (var positionIndex = 1; ; positionIndex++)
        {
            if (positionIndex == animationVectorPoints.Count)
            {
                positionIndex = 0;
                m_TutorialHandObj.LocalPosition = animationVectorPoints[0];
            }

            await m_TutorialHandObj.TweenLocalPosition(animationVectorPoints[positionIndex], MoveSeconds, Ease.OutSine);
        }
    }
}

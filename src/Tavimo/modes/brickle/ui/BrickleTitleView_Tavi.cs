/*
 * Pops the current level's title in with a bounce, holds it, then fades and slides it away and
 * closes the view. Loading starts the pop-up and a timer together; the timer leads to the exit,
 * which first tells its listener and then animates.
 */
using Brickle.Animation;
using Brickle.Data;

namespace Brickle.Core.UI;

/// <summary>Pops the level's theme in for a second before the blocks fall.</summary>
public sealed class BrickleTitleView_Tavi : BrickleUIView_Tavi
{
    public const float FullScale = 5;

    private const float TRANSITION_DURATION = 0.5f;
    private const float SlideDistance = 3;

    public required Image m_TitleRenderer;
    public required TextMesh m_TitleCaption;

    /// <summary>Called once, as the view begins to leave.</summary>
    public Action? OnTransitionReady;

    public override void OnViewLoaded(BrickleUIViewController_Tavi controller)
    {
        base.OnViewLoaded(controller);
        var level = BrickleProgression_Tavi.CurrentLevel;
        // Cuts at the first dot and stores the result on the level itself, so fish.png becomes
        // fish; a second showing finds no dot and changes nothing.
        level.TitleImageName = level.TitleImageName.Split('.')[0];
        ShowTitle(m_TitleRenderer, m_TitleCaption);
        m_TitleRenderer.GameObject.TweenScale(
            new Vector3(FullScale, FullScale, 1),
            BrickleAnimationVariables.LevelTitleIntroPopUpAnimationDuration,
            Ease.OutBounce);
        DelayedAction(BrickleAnimationVariables.LevelTitleIntroAnimationDuration, Leave);
    }

    private void Leave()
    {
        OnTransitionReady?.Invoke();
        FadeOut(TRANSITION_DURATION);
        GameObject.TweenY(GameObject.Position.Y - SlideDistance, TRANSITION_DURATION).Then(Close);
    }
}

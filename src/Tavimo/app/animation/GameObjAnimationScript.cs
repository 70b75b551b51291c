namespace Tavimo;

/// <summary>Moves its object between where it stood and an end point: anchored if it is UI, else local.</summary>
public sealed class GameObjAnimationScript : Component
{
    public Vector3 endPos;
    public bool isThisGameObjHasRectTransform;
    public float animationDuration;
    public Ease easeType = Easing.Default;

    /// <summary>Whether it sets off on its first frame.</summary>
    public bool goToEndPos;

    public Vector3 startPos { get; private set; }

    public Tween AnimMethod(bool toEnd, bool isUiElement)
    {
        var target = toEnd ? endPos : startPos;
        return isUiElement
            ? GameObject.TweenAnchored(target.XY(), animationDuration, easeType)
            : GameObject.TweenLocalPosition(target, animationDuration, easeType);
    }

    protected override void OnFirstFrame()
    {
        startPos = isThisGameObjHasRectTransform ? GameObject.Rect.AnchoredPosition.WithZ() : GameObject.LocalPosition;
        AnimMethod(goToEndPos, isThisGameObjHasRectTransform);
    }
}

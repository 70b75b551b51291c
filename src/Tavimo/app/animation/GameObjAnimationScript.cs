namespace Tavimo;

/// <summary>Moves its object between where it stood and an end point: anchored if it is UI, else in its parent.</summary>
public sealed class GameObjAnimationScript : Component
{
    public Vector3 endPos;
    public bool isThisGameObjHasRectTransform;
    public float animationDuration;
    public Ease easeType = Easing.Default;

    /// <summary>Whether it sets off on its first frame.</summary>
    public bool goToEndPos;

    public Vector3 startPos { get; private set; }

    /// <summary>
    /// Off the canvas the end point is local to the parent and the start is a point of the world, so that the way
    /// back ends where the object began even under a parent that has moved.
    /// </summary>
    public Tween AnimMethod(bool toEnd, bool isUiElement) => (toEnd, isUiElement) switch
    {
        (_, true) => GameObject.TweenAnchored((toEnd ? endPos : startPos).XY(), animationDuration, easeType),
        (true, false) => GameObject.TweenLocalPosition(endPos, animationDuration, easeType),
        (false, false) => GameObject.TweenPosition(startPos, animationDuration, easeType),
    };

    protected override void OnFirstFrame()
    {
        startPos = isThisGameObjHasRectTransform ? GameObject.Rect.AnchoredPosition.WithZ() : GameObject.Position;
        AnimMethod(goToEndPos, isThisGameObjHasRectTransform);
    }
}

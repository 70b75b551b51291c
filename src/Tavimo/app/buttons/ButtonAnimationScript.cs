namespace Tavimo;

/// <summary>Shrinks a UI element while its box collider is pressed, and acts once it has sprung back.</summary>
public sealed class ButtonAnimationScript : Component, IColliderTarget
{
    public Vector3 DownScale = new(0.9f);
    public Ease downEasyType = Easing.Default;
    public float downAnimDuration = 0.1f;

    public Vector3 UpScale = Vector3.One;
    public Ease upEaseType = Easing.Default;
    public float upAnimDuration = 0.1f;

    public Action? ObjectToTrigger;

    private Tween? _shrinking;

    public void onCompleteMethod() => ObjectToTrigger?.Invoke();

    void IColliderTarget.OnColliderPress() =>
        _shrinking = GameObject.TweenScale(DownScale, downAnimDuration, downEasyType);

    void IColliderTarget.OnColliderRelease()
    {
        // After a quick click the shrinking could outlast the way back, and leave the button small.
        _shrinking?.Kill();
        var draggedOff = !FullSizeArea().Contains(Pointer.WorldPosition);
        GameObject.TweenScale(UpScale, upAnimDuration, upEaseType).Then(draggedOff ? null : onCompleteMethod);
    }

    protected override void OnWake()
    {
        var (area, collider) = (GameObject.Rect.Bounds, GameObject.Get<BoxCollider>());
        (collider.Size, collider.Offset) = (area.Size, area.Center);
    }

    /// <summary>The button before it shrank, so that a press on its rim still counts.</summary>
    private Box FullSizeArea() =>
        GameObject.Rect.Bounds.Transformed(
            Matrix3x2.CreateScale(UpScale.XY() / GameObject.LocalScale.XY()) * GameObject.LocalToWorld);
}

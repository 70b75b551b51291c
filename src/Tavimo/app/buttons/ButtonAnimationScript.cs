namespace Tavimo;

/// <summary>
/// Makes a UI element give under the pointer and spring back on release, and then act if the release was on it.
/// Its scales are multiples of the scale that the element rests at, so a button built at any size keeps it.
/// </summary>
/// <remarks>
/// It listens to the UI's presses rather than to a collider: a collider would feel the pointer through a pop-up that
/// covers the button, and would stand in the way of the presses that the game's sprites take from the world.
/// </remarks>
public sealed class ButtonAnimationScript : Component, IPressTarget
{
    public Vector3 DownScale = new(0.9f);
    public Ease downEasyType = Easing.Default;
    public float downAnimDuration = 0.1f;

    public Vector3 UpScale = Vector3.One;
    public Ease upEaseType = Easing.Default;
    public float upAnimDuration = 0.1f;

    public Action? ObjectToTrigger;

    private Tween? _tween;
    private Vector3 _restScale;
    private Vector3 _applied = Vector3.One;

    private bool IsPressable => GameObject.Find<Button>()?.Interactable != false;

    public void onCompleteMethod() => ObjectToTrigger?.Invoke();

    void IPressTarget.OnPress()
    {
        if (IsPressable)
        {
            ScaleTo(DownScale, downAnimDuration, downEasyType);
        }
    }

    void IPressTarget.OnRelease()
    {
        var releasedOn = GameObject.HasRect && FullSizeArea().Contains(Pointer.WorldPosition);
        ScaleTo(UpScale, upAnimDuration, upEaseType).Then(releasedOn ? onCompleteMethod : null);
    }

    protected override void OnDisable()
    {
        _tween?.Kill();
        Apply(Vector3.One);
    }

    // After a quick click the giving could outlast the way back, and leave the button small.
    private Tween ScaleTo(Vector3 factor, float seconds, Ease ease)
    {
        _tween?.Kill();
        var from = _applied;
        return _tween = Tween.Value(GameObject, 0, 1, seconds, ease, t => Apply(Vector3.Lerp(from, factor, t)));
    }

    // A scale that other code has set meanwhile, such as an entrance or an idle pulse, becomes the one to rest at.
    private void Apply(Vector3 factor)
    {
        if (GameObject.LocalScale != _restScale * _applied)
        {
            _restScale = GameObject.LocalScale;
        }

        _applied = factor;
        GameObject.LocalScale = _restScale * factor;
    }

    /// <summary>The button at its resting size, so that a press on its rim still counts.</summary>
    private Box FullSizeArea() =>
        GameObject.Rect.Bounds.Transformed(
            Matrix3x2.CreateScale(UpScale.XY() / _applied.XY()) * GameObject.LocalToWorld);
}

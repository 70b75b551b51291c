/*
 * Starts the dialog at 80% of its scale on waking and the dim at zero alpha, then tweens both
 * under one id, so that switching off stops them together.
 */
namespace Tavimo.Scenes;

/// <summary>The entrance of a pop-up, played each time it is switched on.</summary>
public sealed class PopIn : Component
{
    private Vector3 _restScale;

    public required GameObject Dialog { get; init; }

    public required Image Dim { get; init; }

    protected override void OnWake() => _restScale = Dialog.LocalScale;

    protected override void OnEnable()
    {
        Dialog.LocalScale = _restScale * 0.8f;
        Dialog.TweenScale(_restScale, 0.28f, Ease.OutBack).WithId(this);
        Dim.Alpha = 0;
        Dim.TweenAlpha(Theme.Dim.A, 0.2f).WithId(this);
    }

    protected override void OnDisable() => Tween.Kill(this);
}

namespace Tavimo.Scenes;

/// <summary>Moves its object a little way and back for as long as it shows, as a pointing arrow does.</summary>
public sealed class Nudge(Vector3 reach) : Component
{
    private Vector3 _rest;

    protected override void OnWake() => _rest = GameObject.LocalPosition;

    protected override void OnEnable() =>
        Tween.Value(GameObject, 0, 1, 0.45f, Ease.InOutSine, t => GameObject.LocalPosition = _rest + reach * t)
            .Loop(Tween.Forever, LoopType.Yoyo).WithId(this);

    protected override void OnDisable() => Tween.Kill(this);
}

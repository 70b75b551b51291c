namespace Tavimo.Scenes;

/// <summary>Makes a pointing hand tap a few times whenever it appears.</summary>
public sealed class Beckon : Component
{
    protected override void OnEnable() =>
        GameObject.Scaled(1).TweenScale(0.82f, 0.45f, Ease.InOutSine).Loop(12, LoopType.Yoyo);

    protected override void OnDisable() => Tween.Kill(GameObject);
}

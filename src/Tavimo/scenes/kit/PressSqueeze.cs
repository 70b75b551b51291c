namespace Tavimo.Scenes;

/// <summary>Makes a button give a little under the pointer.</summary>
public sealed class PressSqueeze : Component, IPressTarget
{
    private const float Squeezed = 0.94f;

    private Tween? _tween;
    private Vector3 _restScale;
    private float _applied = 1;

    void IPressTarget.OnPress()
    {
        if (GameObject.Get<Button>().Interactable)
        {
            SqueezeTo(Squeezed, 0.06f, Ease.OutQuad);
        }
    }

    void IPressTarget.OnRelease() => SqueezeTo(1, 0.18f, Ease.OutBack);

    protected override void OnDisable()
    {
        _tween?.Kill();
        Apply(1);
    }

    private void SqueezeTo(float factor, float seconds, Ease ease)
    {
        _tween?.Kill();
        _tween = Tween.Value(GameObject, _applied, factor, seconds, ease, Apply);
    }

    // A scale that other code has set meanwhile becomes the one to come back to.
    private void Apply(float factor)
    {
        if (GameObject.LocalScale != _restScale * _applied)
        {
            _restScale = GameObject.LocalScale;
        }

        _applied = factor;
        GameObject.LocalScale = _restScale * factor;
    }
}

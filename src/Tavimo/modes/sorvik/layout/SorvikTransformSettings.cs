namespace Tavimo;

/// <summary>Gives a UI element a placement of its own in one type of rooms.</summary>
public abstract class SorvikTransformSettings : Component
{
    /// <summary>Keeps the element's orientation components from moving it again.</summary>
    public bool _enableDisablingOrientationScript;

    protected abstract RoomsTypesEnum RoomsType { get; }

    protected abstract CustomRectTransform Preset { get; }

    protected virtual Vector3 Scale => Preset.m_Scale;

    private bool Applies => TavimoVariables.CurrentSelectedRoomsType == RoomsType;

    /// <summary>Makes the element square again, for after an animation that has resized its parent.</summary>
    public void PostAnimationTransformMethod()
    {
        if (Applies)
        {
            _ = FitSquare();
        }
    }

    protected override void OnEnable()
    {
        if (_enableDisablingOrientationScript)
        {
            GameObject.Find<TVMRectTransformOrientation>()?.Enabled = false;
            GameObject.Find<TVMRectTransformLandscapeOrientation>()?.Enabled = false;
        }
    }

    protected override void OnFirstFrame()
    {
        if (!Applies)
        {
            return;
        }

        // An element that pops in gets to its scale by itself.
        var popIn = GameObject.Find<levelGridAnimations>();
        popIn?.endScale = Scale;
        (Preset with { m_Scale = popIn is null ? Scale : GameObject.LocalScale }).ApplyTo(GameObject);
        if (Preset.m_PreserveAspect)
        {
            _ = FitSquare();
        }
    }

    private async Routine FitSquare()
    {
        await Wait.NextFrame().WhileActive(this);
        var rect = GameObject.Rect;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = Anchor.Center;
        rect.SizeDelta = new Vector2(GameObject.Parent!.Rect.SizeDelta.X + rect.SizeDelta.X);
    }
}

namespace Tavimo;

/// <summary>
/// Pins a sprite to the screen's edges on its first frame, and remembers where it came from. The sprite's centre
/// stays its full size from the edge; an x distance then moves it inwards, a y distance outwards.
/// </summary>
public sealed class SpritePlacement : Component
{
    public bool HorizontalEnable;
    public bool Right;
    public float Distance;
    public bool VerticalEnable;
    public bool Up;
    public float DistanceY;

    /// <summary>Keeps half the sprite's size from the edge, so that the two just touch.</summary>
    public bool SpriteSizeTohalf;

    /// <summary>Leaves the sprite's width out of account.</summary>
    public bool NoSprite;

    /// <summary>Switches the object off once it is placed. Not with <see cref="EnableOrientationSettings"/>.</summary>
    public bool deactivate;

    /// <summary>Only works the place out, into <see cref="setManualPos"/>, and leaves the moving to others.</summary>
    public bool setPosManual;
    public bool enableAnimAfterSettingManualPos;

    /// <summary>Whether positions are in the world rather than local to the parent.</summary>
    public bool setGlobalPos;
    public bool AnimateTheGameObj;
    public float AnimationDuration;
    public Action? OnAnimationCompleteEvent;

    /// <summary>Uses the two sets below; needs a <see cref="ScreenOrientationDetectorScript"/>.</summary>
    public bool EnableOrientationSettings;

    public bool HorizontalEnable_Portrait;
    public bool Portrait_Right;
    public float Portrait_DistanceX;
    public bool VerticalEnable_Portrait;
    public bool Portrait_Up;
    public float Portrait_DistanceY;

    public bool HorizontalEnable_Landscape;
    public bool Landscape_Right;
    public float Landscape_DistanceX;
    public bool VerticalEnable_Landscape;
    public bool Landscape_Up;
    public float Landscape_DistanceY;

    /// <summary>Where the object stood before it was placed.</summary>
    public Vector3 DefaultPosition { get; private set; }

    /// <summary>Its place at the edge.</summary>
    public Vector3 Pos { get; private set; }

    public Vector3 setManualPos { get; private set; }

    /// <summary>Set with <see cref="setManualPos"/>, if <see cref="enableAnimAfterSettingManualPos"/> asks.</summary>
    public bool doneCalculatingPos { get; private set; }

    /// <summary>Half the visible height.</summary>
    private static float worldScreenHeight => Camera.Main.HalfHeight;

    /// <summary>Half the visible width.</summary>
    private static float worldScreenWidth => Camera.Main.HalfWidth;

    private static float CameraMinX => -worldScreenWidth;

    private static float CameraMaxX => worldScreenWidth;

    /// <summary>The sprite's size in the world, which counts even with <see cref="NoSprite"/> for the height.</summary>
    private Vector2 SpriteDim => GameObject.Get<SpriteView>().Bounds.Size;

    protected override void OnFirstFrame()
    {
        var size = SpriteDim;
        var margin = SpriteSizeTohalf ? size / 2 : size with { X = NoSprite ? 0 : size.X };
        var (horizontal, vertical) = Rules();
        DefaultPosition = setGlobalPos ? GameObject.Position : GameObject.LocalPosition;

        var inwards = margin.X + horizontal.Distance;
        Pos = new Vector3(
            !horizontal.Enabled ? DefaultPosition.X : horizontal.Positive ? CameraMaxX - inwards : CameraMinX + inwards,
            vertical.Resolve(worldScreenHeight - margin.Y + vertical.Distance, DefaultPosition.Y),
            DefaultPosition.Z);

        if (setPosManual)
        {
            (setManualPos, doneCalculatingPos) = (Pos, enableAnimAfterSettingManualPos);
        }
        else
        {
            MoveToPlace();
        }

        if (deactivate && !EnableOrientationSettings)
        {
            GameObject.SetActive(false);
        }
    }

    private (AxisRule Horizontal, AxisRule Vertical) Rules() => EnableOrientationSettings switch
    {
        false => (new(HorizontalEnable, Right, Distance), new(VerticalEnable, Up, DistanceY)),
        _ when ScreenOrientationDetectorScript.PortraitIsActive => (
            new(HorizontalEnable_Portrait, Portrait_Right, Portrait_DistanceX),
            new(VerticalEnable_Portrait, Portrait_Up, Portrait_DistanceY)),
        _ when ScreenOrientationDetectorScript.LandscapeIsActive => (
            new(HorizontalEnable_Landscape, Landscape_Right, Landscape_DistanceX),
            new(VerticalEnable_Landscape, Landscape_Up, Landscape_DistanceY)),
        _ => default,
    };

    private void MoveToPlace()
    {
        if (AnimateTheGameObj)
        {
            var slide = setGlobalPos
                ? GameObject.TweenPosition(Pos, AnimationDuration, Ease.OutSine)
                : GameObject.TweenLocalPosition(Pos, AnimationDuration, Ease.OutSine);
            slide.Then(() => OnAnimationCompleteEvent?.Invoke());
        }
        else if (setGlobalPos)
        {
            GameObject.Position = Pos;
        }
        else
        {
            GameObject.LocalPosition = Pos;
        }
    }

    private readonly record struct AxisRule(bool Enabled, bool Positive, float Distance)
    {
        public float Resolve(float fromCenter, float unplaced) =>
            Enabled ? (Positive ? fromCenter : -fromCenter) : unplaced;
    }
}

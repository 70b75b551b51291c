/*
 * Sets start values on wake and tweens to the end values on the first frame, so that the object
 * already stands at its start when the entrance begins. Scale, turn and slide run side by side,
 * but only the end of the scale tween leads to AnimationCompleteMethod, which enables the button
 * and runs the follow-up action. The placement at the borders is started wholly on wake, its slide
 * included. Just-once entrances share a counter and a flag in SDKDataHolder, through which one
 * object's finished entrance can make others skip theirs.
 */
namespace Tavimo;

/// <summary>Gives a UI image an entrance (scale, turn, slide) and a resting place at the screen's borders.</summary>
public sealed partial class UiAnimationScript : Component, IColliderTarget
{
    /// <summary>Once more than this many just-once entrances have begun in a run, later ones are skipped.</summary>
    private const int JustOnceAllowance = 8;

    public bool enableAnimatingPosition;
    public PositionSettingsStruct animatePositionSettings;

    public bool enableAnimatingRotation;
    public RotationSettingsStruct animateRotationSettings;

    public bool enableScaling;
    public bool scalingJustOnce;
    public ScaleSettingsStruct scaleSettings;

    public bool enableSettingUiToScreenCorners;
    /// <summary>
    /// Placement writes startPos and endPos into this object, so two elements that shared one would
    /// overwrite each other's values.
    /// </summary>
    public SettingUiOnCornersOfTheScreen settingUiOnCorners = new();

    /// <summary>Becomes interactable when the scale entrance is over. Found on the object when not set.</summary>
    public Button? btn;

    /// <summary>Shown after a press on the object's collider has been released.</summary>
    public GameObject? btnUpGo;
    public Action? TodoListAfterAnimationComplete;

    /// <summary>
    /// Asked on wake and again on the first frame; if the flag is set in between, the object jumps
    /// to its full size instead of growing.
    /// </summary>
    private bool SkipsScaling => scalingJustOnce && SDKDataHolder.scaleAnimOnce;

    /// <summary>
    /// Only hands the value back; OnWake does the setting.
    /// </summary>
    public Vector3 SetScaleMethod(Vector3 startScale) => startScale;

    public void StartRotationMethod(Vector3 angles) => GameObject.LocalRotation = angles;

    public void SetStartPositionMethod(Vector3 position) => GameObject.Rect.AnchoredPosition = position.XY();

    public void EndScaleMethod(Vector3 scale, float seconds, Ease ease) =>
        GameObject.TweenScale(scale, seconds, ease).Then(AnimationCompleteMethod);

    public void EndRotationMethod(Vector3 angles, float seconds, RotationMode mode, Ease ease) =>
        GameObject.TweenRotation(angles, seconds, ease, shortestWay: mode == RotationMode.ShortestWay);

    public void SetEndPositionMethod(Vector3 position, float seconds, Ease ease) =>
        GameObject.TweenAnchored(position.XY(), seconds, ease);

    public void AnimationCompleteMethod()
    {
        btn?.Interactable = true;
        // A count of 8 leaves the flag as it is and 9 sets it; nothing in this class clears it.
        SDKDataHolder.scaleAnimOnce |= SDKDataHolder.scaleAnimInt > JustOnceAllowance;
        TodoListAfterAnimationComplete?.Invoke();
    }

    public void OnBtnDown() => Global.DebugMethod($"Pressed {GameObject.Name}");

    void IColliderTarget.OnColliderPress() => GameObject.TweenScale(0.4f, 0.2f, Ease.InCubic);

    void IColliderTarget.OnColliderRelease() =>
        GameObject.TweenScale(0.8f, 0.4f, Ease.OutBounce).Then(() => btnUpGo?.SetActive(true));

    protected override void OnWake()
    {
        btn ??= GameObject.Find<Button>();
        if (enableScaling && !SkipsScaling)
        {
            GameObject.LocalScale = SetScaleMethod(scaleSettings.startScale);
            // Counted at the start, so entrances that are still running are included when another
            // one ends.
            SDKDataHolder.scaleAnimInt += scalingJustOnce ? 1 : 0;
        }

        if (enableAnimatingRotation)
        {
            StartRotationMethod(animateRotationSettings.fromRotation);
        }

        if (enableAnimatingPosition)
        {
            SetStartPositionMethod(animatePositionSettings.fromPosition);
        }

        // Comes last, because placement reads the scale and the anchored position set above.
        if (enableSettingUiToScreenCorners)
        {
            FindCurrentRecTransform(GameObject.Rect.AnchorMin, GameObject.Rect.AnchorMax);
            SpritePlacementMethod();
        }
    }

    protected override void OnFirstFrame()
    {
        if (enableScaling && SkipsScaling)
        {
            GameObject.LocalScale = new Vector3(1, 1, 0);
            btn?.Interactable = true;
        }
        else if (enableScaling)
        {
            EndScaleMethod(scaleSettings.endScale, scaleSettings.animDuration, scaleSettings.ease);
        }

        if (enableAnimatingRotation)
        {
            var turn = animateRotationSettings;
            EndRotationMethod(turn.toRotation, turn.animDuration, turn.rotationMode, turn.ease);
        }

        if (enableAnimatingPosition)
        {
            var slide = animatePositionSettings;
            SetEndPositionMethod(slide.toPosition, slide.animDuration, slide.ease);
        }
    }
}

namespace Tavimo;

/// <summary>How a letter swells when it joins the line, and settles when it leaves.</summary>
public sealed class SorvikAnimationScript_Tavi : Component
{
    public float scaleMethod_FinalScaleUpValue = 0.9f;
    public float scaleMethod_FinalScaleDwnValue = 0.8f;
    public float scaleMethod_duration = 0.1f;
    public Ease scaleMethod_easeType = Ease.InQuart;

    public static Tween AnimationScaleMethod(GameObject target, float scale, float seconds, Ease ease) =>
        target.TweenScale(scale, seconds, ease);

    public void Scale(GameObject letter, bool up) =>
        AnimationScaleMethod(
            letter, up ? scaleMethod_FinalScaleUpValue : scaleMethod_FinalScaleDwnValue, scaleMethod_duration,
            scaleMethod_easeType);
}

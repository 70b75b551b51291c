namespace Tavimo;

/// <summary>Pops a grid panel in. A solution panel then pops in its children, all to one size.</summary>
public sealed class levelGridAnimations : Component
{
    private const float ChildSeconds = 0.5f;

    public Vector3 startScale;
    public Vector3 endScale = Vector3.One;
    public Ease easingType = Easing.Default;
    public float animDuration;

    /// <summary>The seconds from the first frame to the pop.</summary>
    public float animInvokeTime;
    public bool isThisSoluctionPanel;
    public Action? AnimationCompletedEvent;

    private float defChildScale = 1;

    private GameObject[] Solutions => isThisSoluctionPanel ? [.. GameObject.Children] : [];

    public void AnimMethod() => GameObject.TweenScale(endScale, animDuration, easingType).Then(ShowSolutions);

    protected override void OnWake() => GameObject.LocalScale = startScale;

    protected override void OnFirstFrame()
    {
        foreach (var child in Solutions)
        {
            defChildScale = child.LocalScale.X;
            child.SetActive(false);
            child.LocalScale = Vector3.Zero;
        }

        CallAfter(animInvokeTime, AnimMethod);
    }

    private void ShowSolutions()
    {
        foreach (var child in Solutions)
        {
            child.SetActive(true);
            child.TweenScale(defChildScale, ChildSeconds);
        }

        AnimationCompletedEvent?.Invoke();
    }
}

namespace Tavimo;

/// <summary>The overlay that points at a power-up's button. While it shows, only that button answers.</summary>
public sealed class SorvikPowerTutorial_Tavi : Component
{
    private const float FadeSeconds = 0.5f;

    public required CanvasGroup Focus;
    public required GameObject Finger;

    /// <summary>Covers the grid meanwhile.</summary>
    public required GameObject Blur;

    public static SorvikPowerTutorial_Tavi? ActiveInstance { get; private set; }

    /// <summary>Counts from 0 to 1, even while the game's time stands still.</summary>
    public static async Routine Fade(Component owner, float seconds, Action<float> show)
    {
        for (var start = Clock.UnscaledTime; Clock.UnscaledTime - start < seconds;)
        {
            show((float)(Clock.UnscaledTime - start) / seconds);
            await Wait.NextFrame().WhileAlive(owner);
        }

        show(1);
    }

    protected override void OnEnable()
    {
        ActiveInstance = this;
        Blur.SetActive(true);
        _ = Fade(this, FadeSeconds, progress => Focus.Alpha = progress);
    }

    protected override void OnFrame() => Finger.Scaled(1 + 0.1f * (float)Math.Sin(4 * Clock.UnscaledTime));

    protected override void OnDisable()
    {
        if (ActiveInstance == this)
        {
            (ActiveInstance, Clock.Scale) = (null, 1);
            Blur.SetActive(false);
            _ = Fade(this, FadeSeconds, progress => Focus.Alpha = 1 - progress);
        }
    }
}

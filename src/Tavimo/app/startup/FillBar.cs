namespace Tavimo;

/// <summary>A slider with a percentage label. On its own it fills slowly from empty.</summary>
public class FillBar : Component
{
    private const float GrowthPerFrame = 0.0043f;

    public required Slider slider;
    public required TextMesh displayText;

    private float currentValue;

    public virtual float CurrentValue
    {
        get => currentValue;
        set
        {
            currentValue = value;
            slider.Value = value;
            displayText.Text = $"{slider.Value * 100:0}%";
        }
    }

    protected override void OnFirstFrame() => CurrentValue = 0;

    protected override void OnFrame() => CurrentValue += GrowthPerFrame;
}

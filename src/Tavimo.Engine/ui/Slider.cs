namespace Tavimo.Engine;

/// <summary>Shows a value in a range by stretching its fill from the left of the fill's parent.</summary>
public sealed class Slider : Component
{
    public required UiRect Fill { get; init; }

    public float MinValue { get; set; }

    public float MaxValue { get; set; } = 1;

    public float Value
    {
        get;
        set
        {
            field = Math.Clamp(value, MinValue, MaxValue);
            ShowValue();
        }
    }

    protected override void OnWake() => ShowValue();

    private void ShowValue()
    {
        Fill.AnchorMin = Vector2.Zero;
        Fill.AnchorMax = new Vector2(MaxValue > MinValue ? (Value - MinValue) / (MaxValue - MinValue) : 0, 1);
    }
}

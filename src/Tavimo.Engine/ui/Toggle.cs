namespace Tavimo.Engine;

/// <summary>A switch that flips on a click and shows its mark while it is on.</summary>
public sealed class Toggle : Component, IPressTarget
{
    public GameObject? Mark { get; init; }

    public bool Interactable { get; set; } = true;

    public Action<bool>? Changed { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Mark?.SetActive(value);
                Changed?.Invoke(value);
            }
        }
    }

    void IPressTarget.OnClick() => IsOn ^= Interactable;

    protected override void OnWake() => Mark?.SetActive(IsOn);
}

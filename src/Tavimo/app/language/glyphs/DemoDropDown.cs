namespace Tavimo;

/// <summary>A caption and a list of choices; choosing one puts it in the caption and tells the listener.</summary>
public sealed class DemoDropDown : Component
{
    public required TextMesh Caption;

    public List<TextMesh> Items { get; init; } = [];

    public Action? Changed { get; set; }

    public void Choose(int item)
    {
        Caption.Text = Items[item].Text;
        Changed?.Invoke();
    }
}

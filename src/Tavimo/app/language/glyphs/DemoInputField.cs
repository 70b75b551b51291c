namespace Tavimo;

/// <summary>A field that shows a text on its label; the demo screen writes into it.</summary>
public sealed class DemoInputField : Component
{
    public required TextMesh Label;

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    public Font Font
    {
        get => Label.Font;
        set => Label.Font = value;
    }
}

using TVM.Generic;

namespace Tavimo;

/// <summary>
/// Flies one letter of a guessed name into an emoji prompt, as a copy of the prompt masked to that letter.
/// </summary>
public sealed class SorvikChildTextAnimate : Component
{
    public required TextMesh _animTextComponent;
    public required TVMMaskingText _maskingText;

    private GameObject? defaultParent;

    private GameObject Label => _animTextComponent.GameObject;

    public void AddTextToComponent(string text) => _animTextComponent.Text = text;

    public void SetColor(Color color) => _animTextComponent.Color = color;

    public void SetTextComponentFontSize(float size) =>
        (_animTextComponent.AutoSize, _animTextComponent.FontSize) = (false, size);

    public void ShowOnly(int character) => _maskingText.minCharIndex = _maskingText.maxCharIndex = character;

    /// <summary>Moves the text under the prompt's parent, to start its flight from the cell.</summary>
    public void SetLabelTransformSettings(GameObject parent)
    {
        defaultParent = Label.Parent;
        Label.Scaled(1).Rect.AnchoredPosition = Vector2.Zero;
        Label.SetParent(parent);
    }

    public void SetLabelTransformSettings(Vector2 pivot, Vector2 anchorMin, Vector2 anchorMax) =>
        (Label.Rect.Pivot, Label.Rect.AnchorMin, Label.Rect.AnchorMax) = (pivot, anchorMin, anchorMax);

    public Tween MoveText(GameObject destination, int wordIndex, float seconds)
    {
        SetLabelTransformSettings(destination.Rect.Pivot, destination.Rect.AnchorMin, destination.Rect.AnchorMax);
        Label.Scaled(1).SetActive(true);

        // Of the whole prompt only one letter shows, and that letter is what leaves the cell and lands.
        var letter = ShownLetterOffset();
        Label.Position -= letter.WithZ();
        var shift = wordIndex switch { 0 => 0, > 0 => -0.2f, _ => -0.1f };
        var target = destination.Position.XY() - letter + new Vector2(shift, 0);
        return Label.TweenPosition(target.WithZ(), seconds, Ease.OutSine);
    }

    public void SetParentToDefault()
    {
        Label.SetParent(defaultParent ?? Label.Parent);
        Label.Rect.AnchoredPosition = Vector2.Zero;
        Label.SetActive(false);
    }

    private Vector2 ShownLetterOffset() =>
        _animTextComponent.Characters.ElementAtOrDefault(_maskingText.minCharIndex) is { IsVisible: true } shown
            ? Label.ToWorld(shown.Center) - Label.Position.XY()
            : Vector2.Zero;
}

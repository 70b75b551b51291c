namespace Tavimo;

/// <summary>The card under a grid of letters. It takes each puzzle's shape, so that the cells are square.</summary>
public sealed class BoardCard : Component
{
    /// <summary>The most room that the cells may take.</summary>
    public required Vector2 LargestGrid { get; init; }

    /// <summary>From the cells to the card's edge.</summary>
    public required float Margin { get; init; }

    /// <summary>The distance between the centres of neighbouring cells.</summary>
    public float Pitch { get; private set; }

    public void Show(int rows, int columns)
    {
        Pitch = Math.Min(LargestGrid.X / columns, LargestGrid.Y / rows);
        GameObject.Rect.Size = new Vector2(columns, rows) * Pitch + new Vector2(2 * Margin);
        GameObject.SetActive(true);
        Tween.Kill(GameObject);
        GameObject.Scaled(0.85f).TweenScale(1, 0.25f, Ease.OutBack);
    }

    public void Hide() => GameObject.TweenScale(0, 0.25f, Ease.InBack).Then(() => GameObject.SetActive(false));
}

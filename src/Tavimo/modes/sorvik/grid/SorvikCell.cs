namespace Tavimo;

/// <summary>One letter of the grid.</summary>
public sealed class SorvikCell : Component
{
    public required TextMesh Letter { get; init; }

    public CellIndex Index { get; set; }

    public SorvikLetterTouchHandler_Tavi Touch => GameObject.Get<SorvikLetterTouchHandler_Tavi>();

    public SorvikCellNeighbour_Tavi Links => GameObject.Get<SorvikCellNeighbour_Tavi>();

    /// <summary>Lets the letter tumble off to the right. The cell stays, and still counts as that letter.</summary>
    public async Routine BlowAway(float delay)
    {
        const float Seconds = 0.5f;
        var letter = Letter.GameObject;
        _ = letter.TweenAnchored(GameObject.Rect.Size * new Vector2(1.6f, 0.7f), Seconds, Ease.InQuad).After(delay);
        _ = letter.TweenRotation(new Vector3(0, 0, -120), Seconds, Ease.InQuad).After(delay);
        await Letter.TweenAlpha(0, Seconds, Ease.InQuad).After(delay);
        Letter.Enabled = false;
    }
}

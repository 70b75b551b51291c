namespace Tavimo.Engine;

/// <summary>Text in the world, centred on its object. Its box and font size are in the object's own units.</summary>
public sealed class WorldText : TextMesh
{
    public WorldText() => FontSize = 0.5f;

    /// <summary>The box to fit into. A side of zero sets no limit.</summary>
    public Vector2 Size { get; set => SetVisible(ref field, value); }

    /// <summary>The box; where that sets no limit, as far as the text reaches.</summary>
    public override Box LocalBounds => Size is { X: > 0, Y: > 0 }
        ? TextBox
        : Characters.Aggregate(TextBox, (box, letter) => box.Including(letter.BottomLeft).Including(letter.TopRight));

    protected override Box TextBox => Box.Around(Vector2.Zero, Size);
}

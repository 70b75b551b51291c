/*
 * Enabling the component spawns a line and starts an endless loop that steps an index through the
 * cells, lengthening the line as it goes. Each frame the finger eases toward the indexed cell.
 * Disabling destroys the line.
 */
namespace Tavimo;

/// <summary>A finger that traces a word cell by cell, over and over, for as long as it is switched on.</summary>
public sealed class SorvikTutorial : Component
{
    private static readonly Color LineColor = new(0.73f, 0.25f, 0.19f);

    public required GameObject FingerSprite;
    public required GameObject lineConnectorParent;
    public required Template lineConnectorPrefab;

    /// <summary>The cells to visit.</summary>
    public List<GameObject> Transforms = [];

    private LineConnector? _line;
    private int currentTransform;

    public void SetVisible(bool visible)
    {
        _line?.Enabled = visible;
        FingerSprite.Get<Image>().Enabled = visible;
    }

    protected override void OnEnable() => _ = Demonstrate();

    protected override void OnDisable() => _line?.GameObject.Destroy();

    protected override void OnFrame()
    {
        if (Transforms.ElementAtOrDefault(currentTransform) is { } target)
        {
            // A 0.02 s frame covers a fifth of the remaining distance; the cap prevents overshoot
            // in frames beyond 0.1 s.
            var share = Math.Min(10 * Clock.Delta, 1);
            FingerSprite.Position = Vector2.Lerp(FingerSprite.Position.XY(), target.Position.XY(), share).WithZ();
        }
    }

    /// <summary>
    /// The loop has no exit of its own, so its waits are bound to the component being active.
    /// </summary>
    private Wait Pause(float seconds) => Wait.Seconds(seconds).WhileActive(this);

    private async Routine Demonstrate()
    {
        var line = _line = lineConnectorPrefab.Spawn(lineConnectorParent).Get<LineConnector>();
        (line.Color, currentTransform) = (LineColor, 0);
        await Pause(0.1f);
        // The list must hold a cell by now, since indexing an empty one throws.
        FingerSprite.Position = Transforms[0].Position;
        while (true)
        {
            currentTransform = 0;
            await Pause(0.5f);
            for (var i = 0; i < Transforms.Count; i++)
            {
                currentTransform = i;
                await Pause(0.1f);
                // With i at 2 this joins the first three cells, once the finger has had 0.1 s to
                // set off.
                line.Connect(Transforms[..(i + 1)]);
                await Pause(0.4f);
            }

            line.Connect([]);
            await Pause(0.5f);
        }
    }
}

namespace Tavimo;

/// <summary>A chain of hinged links from a hook to a weight, with a line drawn along the part that hangs on.</summary>
public sealed class Rope : Component
{
    public const string LinkTag = "Link";
    private const float LineWidth = 0.5f;

    public required RigidBody hook;
    public required Template linkPrefab;
    public required Weight weigth;
    public int links = 7;
    public required LineView line;

    /// <summary>Set once the rope is cut: the line no longer ends at the weight.</summary>
    public bool avoidWeight;
    public bool pauseDrawLine;

    /// <summary>Ends the line above a link. A cut in a piece that has already fallen leaves it as it is.</summary>
    public void EndLineAt(int link)
    {
        avoidWeight = true;
        line.PointCount = Math.Min(line.PointCount, link);
    }

    protected override void OnFirstFrame()
    {
        var previous = hook;
        for (var i = 0; i < links; i++)
        {
            var link = linkPrefab.Spawn(GameObject).Named($"{i}");
            link.Get<HingeJoint>().Connect(previous);
            previous = link.Get<RigidBody>();
        }

        weigth.ConnectRopeEnd(previous);
        line.Width = LineWidth;
        DrawLine();
    }

    protected override void OnLateFrame()
    {
        if (!pauseDrawLine)
        {
            DrawLine();
        }
    }

    private void DrawLine()
    {
        for (var i = 0; i < Math.Min(line.PointCount, GameObject.Children.Count); i++)
        {
            var atWeight = !avoidWeight && i == line.PointCount - 1;
            line[i] = (atWeight ? weigth.GameObject : GameObject.Children[i]).Position.XY();
        }
    }
}

namespace Tavimo;

/// <summary>Cuts a rope at whichever link the held pointer touches.</summary>
public sealed class RopeCutter : Component
{
    /// <summary>The rope that was cut last.</summary>
    public Rope? rp;

    protected override void OnPointer()
    {
        if (Pointer.Held && Physics.TopAt(Pointer.WorldPosition)?.GameObject is { Tag: Rope.LinkTag } link)
        {
            rp = link.Parent!.Get<Rope>();
            rp.EndLineAt(int.Parse(link.Name));
            link.Destroy();
            CallAfter(1, ResumeDrawing);
        }
    }

    private void ResumeDrawing() => rp?.pauseDrawLine = false;
}

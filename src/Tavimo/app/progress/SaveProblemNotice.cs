namespace Tavimo;

/// <summary>
/// Tells the player, once for each spell of failed saves, that progress is not being kept and why, and takes the
/// notice away when a save goes through. The game meanwhile keeps trying, and plays on.
/// </summary>
public sealed class SaveProblemNotice : Component
{
    public required GameObject m_NoticeObjRef;
    public required TextMesh m_NoticeText;

    private static SaveProblemNotice? instance;
    private string? shown;

    protected override void OnWake()
    {
        // The first scene comes round again on the way back to the hub, and one notice is enough.
        if (instance is { IsDestroyed: false })
        {
            GameObject.Destroy();
            return;
        }

        instance = this;
        Stage.KeepAcrossScenes(GameObject);
        m_NoticeObjRef.SetActive(false);
    }

    protected override void OnFrame()
    {
        var problem = Prefs.SaveProblem;
        if (problem == shown || (problem is not null && shown is not null))
        {
            return;
        }

        shown = problem;
        m_NoticeObjRef.SetActive(problem is not null);
        m_NoticeText.Text = problem is null ? "" : $"Progress can't be saved: {problem}. The game keeps trying.";
    }
}

using MultigameJSON.UI.PopUp;

namespace Tavimo;

/// <summary>The notice of a missed day, which grows in over the calendar each time it opens.</summary>
public sealed class DailyNotificationScript : MultigameJsonPopUp
{
    public required GameObject m_PopUpGameObjRef;

    // Set by the first opening's animation, after which each enabling runs it.
    private bool opened;

    public override void InitAwake() { }

    public override void Init() { }

    public override void EnablePopUpAnimation()
    {
        opened = true;
        m_PopUpGameObjRef.LocalScale = new Vector3(0.1f, 0.1f, 0);
        m_PopUpGameObjRef.TweenScale(0.9f, 0.75f, Ease.OutQuint);
    }

    public override void CloseButtonPerform()
    {
        HubSounds.ButtonDown();
        GameObject.SetActive(false);
    }

    /// <summary>The notice's one button is its close.</summary>
    public override void PopUpButtonPerfom() { }

    /// <summary>A missed day pays nothing.</summary>
    public override void RewardsPerform() { }

    // The first opening grows in on its first frame, before it is drawn; the later ones as they are enabled.
    protected override void OnEnable()
    {
        if (opened)
        {
            EnablePopUpAnimation();
        }
    }
}

namespace Tavimo;

/// <summary>The notice of a missed day, which grows in over the calendar.</summary>
public sealed class DailyNotificationScript : Component
{
    public required GameObject m_PopUpGameObjRef;

    public void CloseButtonPerform()
    {
        HubSounds.ButtonDown();
        GameObject.SetActive(false);
    }

    protected override void OnEnable()
    {
        m_PopUpGameObjRef.LocalScale = new Vector3(0.1f, 0.1f, 0);
        m_PopUpGameObjRef.TweenScale(0.9f, 0.75f, Ease.OutQuint);
    }
}

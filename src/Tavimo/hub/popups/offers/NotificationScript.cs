/*
 * Stores the player's answer about notifications and shows the buttons that still make sense after
 * it. The answer is kept in SDKDataHolder, and ShowButtons rereads it whenever the dialog is
 * enabled or answered.
 */
namespace Tavimo;

/// <summary>Asks whether the player wants notifications.</summary>
public sealed class NotificationScript : Component
{
    public required GameObject yesButton;
    public required GameObject noButton;
    public required GameObject remindMeLaterButton;

    public void YesMethod()
    {
        Answer(1);
        PushMessagingScript.Instance?.enableNotification();
        CallAfter(1, Hide);
    }

    public void NoMethod() => Answer(0);

    /// <summary>
    /// Stores no answer, so whatever was held before remains.
    /// </summary>
    public void RemindMeLaterMethod() => CallAfter(1, Hide);

    public void Hide() => GameObject.SetActive(false);

    protected override void OnEnable() => ShowButtons();

    private void Answer(int answer)
    {
        SDKDataHolder.EnableSetNotifications = answer;
        ShowButtons();
    }

    private void ShowButtons()
    {
        // Any value other than 0 or 1 leaves the buttons as they were set up. After 1 only the no
        // button shows; after 0 the yes and later buttons do.
        if (SDKDataHolder.EnableSetNotifications is 0 or 1)
        {
            var accepted = SDKDataHolder.EnableSetNotifications == 1;
            yesButton.SetActive(!accepted);
            remindMeLaterButton.SetActive(!accepted);
            noButton.SetActive(accepted);
        }
    }
}

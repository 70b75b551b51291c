/*
 * On its first frame, compares the stored notification setting with 1 and writes to the debug log
 * on a match; nothing is registered or sent.
 */
namespace Tavimo;

/// <summary>The facade of a push-notification service. None is connected.</summary>
public sealed class PushMessagingScript : HubSingleton<PushMessagingScript>
{
    public void enableNotification()
    {
        Global.DebugMethod("Checking the notification setting");
        if (SDKDataHolder.EnableSetNotifications == 1)
        {
            Global.DebugMethod("The player accepts notifications");
        }
    }

    protected override void OnFirstFrame() => enableNotification();
}

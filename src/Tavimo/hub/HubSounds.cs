namespace Tavimo;

/// <summary>The hub's effects, played only while effects are switched on.</summary>
public static class HubSounds
{
    private static AudioController? Audible => SDKIDs.ActivateGameSfx ? AudioController.instance : null;

    public static void ButtonDown() => Audible?.ButtonDownSfx.Play();

    public static void PopUp() => Audible?.popUpSfx.Play();

    public static void XpBarFill() => Audible?.xpBarFillSfx.Play();
}

using System.Globalization;

namespace Tavimo;

/// <summary>Moves a UI element up or down on screens of particular aspect ratios. The last match wins.</summary>
public sealed class UnlockGameBlurScript : Component
{
    public AspectRatios[] SettingYPosList = [];

    protected override void OnFirstFrame()
    {
        // Written alike under every language's culture, so that a decimal comma never loses the entries' match.
        var aspect = Camera.Main.Aspect.ToString(CultureInfo.InvariantCulture);
        Log.Info($"currentAspectRatio:{aspect}");
        if (SettingYPosList.LastOrDefault(entry => entry.current_AstRatio == aspect) is { } match)
        {
            GameObject.Rect.AnchoredY = match.Ypos;
        }
    }
}

namespace Tavimo;

/// <summary>The swipe across the letter circle.</summary>
public sealed class LineScriptManager : Component
{
    /// <summary>A swipe is under way, so buttons that it crosses do not act.</summary>
    public static bool IsPlayerDrawingTheLine { get; set; }
}

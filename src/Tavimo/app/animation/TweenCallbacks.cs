namespace Tavimo;

/// <summary>Lets a helper take an optional callback and still hand back its tween to be awaited.</summary>
internal static class TweenCallbacks
{
    public static Tween Calling(this Tween tween, Action? done)
    {
        tween.Then(done);
        return tween;
    }
}

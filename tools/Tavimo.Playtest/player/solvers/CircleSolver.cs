namespace Tavimo.Playtest;

/// <summary>Swipes the current word on the letter circle.</summary>
public sealed class CircleSolver : IPuzzleSolver
{
    public TavimoModes Mode => TavimoModes.Default;

    /// <summary>Whether the letters lie ready and a swipe would be taken.</summary>
    public static bool IsReady =>
        AutoPlayer.IsOnGameScreen
        && GameManager.GM_Instance is { CurrentWord: not null, m_FoundCorrectWord: false }
        && PlayerInputScript.m_PlayerInputInstance!.EnablePlayerInteraction()
        && Letters() is { Count: > 0 } letters
        && letters.TrueForAll(letter => letter.GameObject.Get<Collider>().Enabled);

    /// <summary>The screen points of a swipe. It goes by the centre, to brush no letter on the way.</summary>
    public static List<Vector2> PathFor(IEnumerable<string> spelling)
    {
        var unused = Letters();
        var center = GameManager.GM_Instance.m_CircleScriptRef.m_letterParentObjRef.ScreenPosition;
        var path = new List<Vector2>();
        foreach (var text in spelling)
        {
            var letter = unused.Find(letter => letter.m_LCurrentString == text)
                ?? throw new PlaytestException($"The circle has no {text} for {string.Concat(spelling)}.");
            unused.Remove(letter);
            path.AddRange(center, letter.GameObject.ScreenPosition);
        }

        return path[1..];
    }

    public void Move(GameRun game, RoomClass part)
    {
        if (IsReady)
        {
            game.Swipe(PathFor(GameManager.GM_Instance.CurrentWord!.Letters));
        }
    }

    private static List<LetterObjScript> Letters() =>
        [.. GameManager.GM_Instance.m_CircleScriptRef.m_letterParentObjRef.AllInChildren<LetterObjScript>()];
}

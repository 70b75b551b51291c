namespace Tavimo;

/// <summary>Puts labels on the circle's letters. Its two kinds differ only in how a label is drawn.</summary>
public abstract class CircleLabeller : Component
{
    private readonly TVMTransformScript transforms = new();
    private readonly TavimoAnimationScript animations = new();

    /// <summary>
    /// After the delay, switches a letter of the pool on and labels it; animated, it grows from nothing.
    /// With neither a delay nor an animation it completes within the call.
    /// </summary>
    public async Routine Label(
        string text,
        IReadOnlyList<GameObject> pool,
        int index,
        List<GameObject> activeLetters,
        float scale,
        bool animate = false,
        float seconds = 0,
        int? delayMilliseconds = null)
    {
        await Wait.Milliseconds(delayMilliseconds ?? 0).WhileActive(this);
        var letter = pool[index];
        letter.SetActive(true);
        if (!activeLetters.Contains(letter))
        {
            activeLetters.Add(letter);
        }

        SetLetter(letter, text);
        transforms.SetObjLocalScale(letter, new Vector3(animate ? 0 : scale));
        if (animate)
        {
            await animations.ScaleObjUsingAnimation(letter, scale, seconds, Ease.OutBack).WithId(this);
        }
    }

    /// <summary>Abandons every labelling that is still waiting or growing.</summary>
    public void Stop()
    {
        StopRoutines();
        Tween.Kill(this);
    }

    protected void SetLetter(GameObject node, string text)
    {
        var letter = node.Get<LetterObjScript>();
        letter.ClearLabel();
        letter.SetLetterColliderSize(TavimoVariables.CircleLetterColliderValue);
        letter.m_LCurrentString = text;
        Draw(letter, text);
    }

    protected abstract void Draw(LetterObjScript letter, string text);
}

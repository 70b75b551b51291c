namespace TVM.Generic;

/// <summary>Shows only one word of a label, or one range of its characters, where the whole text has them.</summary>
public sealed class TVMMaskingText : Component
{
    /// <summary>With <see cref="EnableWordsRendering"/>, masks to the word once, on the first frame.</summary>
    public bool SetAtStart;
    public bool EnableWordsRendering;
    public int wordIndexToRenderer;

    /// <summary>Masks to the range, both ends included, on every frame. It wins over a word.</summary>
    public bool EnableCharactersRendering;
    public int minCharIndex;
    public int maxCharIndex;

    private bool enableWordsToRender;
    private bool stopSettingColor;

    private TextMesh Label => GameObject.Get<TextMesh>();

    /// <summary>Shows only this word from now on, fully opaque, whatever happens to the text.</summary>
    public void SetAndActivateWordToRenderer(int wordIndex) =>
        (wordIndexToRenderer, enableWordsToRender) = (wordIndex, true);

    /// <summary>Lets the shown word be faded; the others stay hidden.</summary>
    public void StopUpdatingWordRenderer() => stopSettingColor = true;

    protected override void OnFirstFrame()
    {
        if (SetAtStart && EnableWordsRendering)
        {
            ShowWord();
        }
    }

    // Late, so that a text written during the frame is never drawn unmasked.
    protected override void OnLateFrame()
    {
        if (EnableCharactersRendering)
        {
            ShowOnly(minCharIndex, maxCharIndex);
        }
        else if (enableWordsToRender)
        {
            ShowWord();
        }
    }

    private void ShowWord()
    {
        var words = Label.Words;
        var word = wordIndexToRenderer >= 0 && wordIndexToRenderer < words.Count ? words[wordIndexToRenderer] : default;
        ShowOnly(word.FirstCharacter, word.FirstCharacter + word.CharacterCount - 1);
        if (!stopSettingColor)
        {
            Label.Alpha = 1;
        }
    }

    private void ShowOnly(int first, int last)
    {
        var label = Label;
        for (var i = 0; i < label.Characters.Count; i++)
        {
            label.SetCharacterAlpha(i, i >= first && i <= last ? 1 : 0);
        }
    }
}

using Brickle.Data;
using Tavimo;

namespace Brickle.Core.UI;

/// <summary>
/// The row of the current chapter's levels on the level-complete view, filled for those already played. It reads the
/// level index after the view has moved it past the level just won, so the index is the number of levels won.
/// </summary>
public sealed class BrickleChapterProgressionElement : Component
{
    public required BrickleSpriteCollection m_NumericSprites;
    public required GameObject m_ChapterContainer;

    /// <summary>Makes one node; each carries a <see cref="BrickleChapterProgressionNode"/>.</summary>
    public required Template m_ChapterNodeTemplate;

    /// <summary>Names the chapter above its row.</summary>
    public TextMesh? m_ChapterCaption;

    private BrickleChapter? chapter;

    /// <summary>The levels won end the chapter just now.</summary>
    public bool ChapterComplete => Chapter.IsCompletedBy(Level);

    public int ChapterIndex => Chapter.Index;

    private static int Level => BrickleProgression_Tavi.CurrentLevelIndex;

    private BrickleChapter Chapter => chapter ??= BrickleChapter.Of(Level);

    protected override void OnFirstFrame()
    {
        var (level, start, end) = (Level, Chapter.Start, Chapter.End);
        Log.Info($"level = {level}");
        Log.Info($"chapter current = {start}");
        Log.Info($"chapter target = {end}");
        Log.Info($"chapter length = {end - start}");
        m_ChapterCaption?.Text = string.Format(
            TavimoLanguageScript.Instance.GetTextAccordingToLanguage("STACKS_CHAPTER_TXT"), Chapter.Index + 1);
        for (var n = 0; n < end - start; n++)
        {
            var node = m_ChapterNodeTemplate.Spawn(m_ChapterContainer).Get<BrickleChapterProgressionNode>();
            node.Init(start + n < level ? 1 : 0, m_NumericSprites.Fetch(n + 1));
            if (n == level - start - 1)
            {
                node.AnimateProgress(0, 1, 1);
            }
        }
    }
}

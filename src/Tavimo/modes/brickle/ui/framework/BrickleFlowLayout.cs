namespace Brickle.Core.UI;

/// <summary>Sets words out in rows that wrap. Words and spacers take turns; a row never ends on a spacer.</summary>
public sealed class BrickleFlowLayout : LayoutGroup
{
    protected override IEnumerable<UiRect[]> BreakIntoLines(IReadOnlyList<UiRect> items, float width)
    {
        var (start, used) = (0, 0f);
        for (var word = 0; word < items.Count; word += 2)
        {
            var gap = word > start ? items[word - 1].Size.X + 2 * Spacing.X : 0;
            used += gap + items[word].Size.X;
            if (used > width && word > start)
            {
                yield return [.. items.Take(start..(word - 1))];
                (start, used) = (word, items[word].Size.X);
            }
        }

        if (start < items.Count)
        {
            yield return [.. items.Skip(start)];
        }
    }
}

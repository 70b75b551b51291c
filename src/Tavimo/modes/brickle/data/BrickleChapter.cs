using Brickle.Core;

namespace Brickle.Data;

/// <summary>
/// A run of levels that ends in a coin reward. Chapter <see cref="Index"/> holds the level indices from
/// <see cref="Start"/> up to <see cref="End"/>, and is complete once exactly <see cref="End"/> levels are won.
/// </summary>
public readonly record struct BrickleChapter(int Index, int Start, int End)
{
    public int Length => End - Start;

    public int RewardMin => BrickleVariables_Tavi.ChapterRewardsDefault[Index];

    public int RewardMax => BrickleVariables_Tavi.ChapterRewardsDoubled[Index];

    /// <summary>The chapter that a count of won levels falls in. Past the last one it is the last, with no levels.</summary>
    public static BrickleChapter Of(int levelsWon)
    {
        var ends = BrickleVariables_Tavi.LevelChapterDefinition;
        for (var index = 0; index < ends.Length; index++)
        {
            if (ends[index] >= levelsWon)
            {
                return new BrickleChapter(index, index == 0 ? 0 : ends[index - 1], ends[index]);
            }
        }

        return new BrickleChapter(ends.Length - 1, ends[^1], ends[^1]);
    }

    public bool IsCompletedBy(int levelsWon) => Length > 0 && levelsWon == End;
}

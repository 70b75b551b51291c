/*
 * Feeds rising streak counts to the praise on an otherwise empty stage and records the picture
 * shown for each.
 */
using Tavimo.Scenes;

namespace Tavimo.Tests;

public class StreakTests
{
    [Fact]
    public void PraiseRisesWithTheStreakAndEachWordGetsItsFullTime() => Fresh.RunEmpty(game =>
    {
        Stage.Add(StreakBuilder.Build());
        var seen = new List<string?>();
        for (var count = 1; count <= 7; count++)
        {
            ProgressionFeedBackScript.m_ProgressionFeedBackActivationAction!(count);
            // Late enough that a timer left from the count before would already have hidden this
            // praise, which itself ends by 1.1 s.
            game.Wait(0.7f);
            seen.Add(game.Shows("Praise") ? game.Find("Praise").Get<SpriteView>().Sprite!.Name : null);
        }

        Assert.Equal([null, "Good", "Great", "Fantastic", "Spectacular", "Spectacular", "Spectacular"], seen);
        game.Wait(0.4f);
        Assert.False(game.Shows("Praise"));
    });
}

/*
 * Checks the pop-up that lets the player choose a look for a solved part. The first test covers
 * the slot count by itself; the second plays a word, reads the button of each priced slot, and
 * takes the look that costs a video. The part may move on only after that video has ended.
 */
using static Tavimo.Tests.CirclePlay;

namespace Tavimo.Tests;

public class RoomOptionsTests
{
    [Theory]
    [InlineData("A B", 3)]
    [InlineData("A B C", 4)]
    [InlineData("A B C D", 5)]
    [InlineData("A", 0)]
    [InlineData("", 0)]
    public void ItShowsTheLooksThatTheTableGives(string images, int slots)
    {
        // Pads the names to four columns, as in a table row: "A B" becomes A, B and two blanks.
        // Two or more looks get one slot more than their number, while a single look or none gets
        // 0.
        var names = images.Split(' ').Concat(Enumerable.Repeat("", 4)).Take(4).ToList();
        Assert.Equal(slots, RoomObjectPopUpScript.SlotsFor(names));
    }

    [Fact]
    public void ChoosingALookSendsThePartOnAndEachSlotShowsTheButtonOfItsPrice() => Fresh.Run(game =>
    {
        TavimoVariables.ActivateRoomObjectsVarientsPopUp = true;
        var video = new Video();
        TavimoServices.RewardedVideo = video;

        // The looks borrow the icons' pictures.
        Resources.ProvideSprites(RoomObjectPopUpScript.PicturesFolder, name => Resources.LoadSprite("Icons/" + name));
        // Picture and price alternate: Bulb is free, Coin costs 50 coins, Shuffle a video and Gear
        // 5 gems. They fill Option1 to Option4 in that order.
        var options = new[] { "Bulb", "", "Coin", "50_Coins", "Shuffle", "RV_Ad", "Gear", "5_Gems" };
        var row = Part("Rug", "RUG").With(LevelColumn.Choice, "YES");
        foreach (var (column, value) in options.Index())
        {
            row = row.With(LevelColumn.Options + column, value);
        }

        Begin(game, row, Part("Sofa", "SOFA"));
        game.SwipeWord("RUG");
        game.WaitUntil(() => game.Shows("Option4/Buttons/GemsButton"), seconds: 6);
        Assert.True(RoomObjectPopUpScript.m_RoomObjectPopUpActive);
        string[] shown = ["Option1/Buttons/ClaimButton", "Option2/Buttons/CoinsButton", "Option3/Buttons/AdsButton",
            "Option4/Buttons/GemsButton"];
        Assert.All(shown, button => Assert.True(game.Shows(button), button));
        Assert.Equal(("50", "5"), (game.TextOn("Option2/Buttons/CoinsButton"), game.TextOn("Option4/Buttons/GemsButton")));
        game.WaitUntil(() => game.Shows("Option0/Buttons/ClaimButton"), seconds: 3);
        // Option0 is the extra slot. It holds the part that flew out of the puzzle, not one of the
        // four looks.
        Assert.Equal(game.Find("Option0/Silhouette"), Stage.Find("FlyingPart")!.Parent);

        // A video look is taken only once its video ends.
        game.Click("Option3/Buttons/AdsButton");
        game.Wait(1);
        Assert.True(RoomObjectPopUpScript.m_RoomObjectPopUpActive);
        video.Finish!();
        game.Wait(4);
        Assert.Equal((false, true), (RoomObjectPopUpScript.m_RoomObjectPopUpActive, game.Shows("Rug")));
        Assert.Equal(1, AutoPlayer.Place.Part);
    });

    private sealed class Video : IRewardedVideoService
    {
        public Action? Finish { get; private set; }

        public void Show(string placement, Action onComplete, Action? onError) => Finish = onComplete;
    }
}

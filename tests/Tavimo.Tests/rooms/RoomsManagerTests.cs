/*
 * Plays short made-up levels through the real game screen and checks what the room does around
 * them: the flight of a solved part, free and special objects, the room-complete pop-up, and what
 * the save holds if the player leaves early. Tests that need a restart share one Install between
 * runs, because the save is what carries progress from one run to the next. The others use a
 * single fresh run.
 */
using TVM.Core.Currency;
using static Tavimo.Tests.TestLevels;

namespace Tavimo.Tests;

public class RoomsManagerTests
{
    private static RoomsManager Rooms => RoomsManager.m_RoomManagerInstance;

    [Fact]
    public void ASolvedPartGrowsOverThePuzzleLandsInItsPlaceAndBringsItsFreeObject() => Fresh.Run(game =>
    {
        const string room = "Living_Room";
        Open(game, Row(1, room, "Cat", "CAT"), Row(1, room, "Rug", "Free_Obj"), Row(1, room, "Lamp", "LAMP"))
            .PlayUntil(() => AutoPlayer.Place.Part == 1);
        var (copy, cat) = (game.Find("FlyingPart"), game.Find("Cat").Get<SpriteView>());
        Assert.True(copy.Position.Y < 0 && game.Shows("RevealHighlight"));
        var (largest, last) = (0f, copy.Position);
        // Samples the flying copy on the way until the room's own Cat view is switched on. From
        // that moment the tuple keeps its old values, so `last` is the copy's position just before
        // the swap and can be compared with the Cat's place.
        game.WaitUntil(() =>
        {
            (largest, last) = cat.Enabled ? (largest, last) : (Math.Max(largest, copy.LocalScale.X), copy.Position);
            return cat.Enabled;
        });
        Assert.Equal(1.4f, largest, 0.01f);
        Assert.True(Vector3.Distance(last, cat.GameObject.Position) < 0.01f);
        Assert.False(game.Shows("RevealHighlight"));
        // Rug is never played: it has to be fully visible by the time the next circle is ready.
        game.WaitUntil(() => CircleSolver.IsReady);
        Assert.Equal(1, game.Find("Rug").Get<SpriteView>().Alpha);
        Assert.Equal(3, RoomsManager.m_RoomManagerInstance.m_CurrentRoomPartsIndexNum);
    });

    [Fact]
    public void TheVideoGivesTheSpecialObjectAndBothRewardsOnce() => Fresh.Run(
        game =>
        {
            // This service reports completion twice inside Show, so the rise of 60 below also
            // proves that the second report pays nothing.
            TavimoServices.RewardedVideo = new EagerVideos();
            var player = Open(game, Row(1, "Living_Room", "Cat", "CAT"), Row(1, "Living_Room", "Shelf", "Special_Obj"));
            var before = CoinsScript.coinsScrInstance.TotalNumberOfCoinsPlayerCollected;
            player.PlayUntil(() => game.Shows("RoomVideoButton"));
            Assert.False(game.Shows("Shelf"));
            game.Step();
            game.Click("RoomVideoButton");
            game.Wait(4);
            Assert.True(game.Shows("Shelf"));
            Assert.Equal(before + 60, CoinsScript.coinsScrInstance.TotalNumberOfCoinsPlayerCollected);
            player.PlayUntil(() => AutoPlayer.IsGameOver);
        },
        "ActivateRewardingVideoButtonInRoomCompletePopUp=true");

    [Fact]
    public void AFinishedRoomLeavesUnderTheMessageThatSeesItOff()
    {
        using var install = new Install();
        SavePlace(install, level: 3, part: 1);
        install.Run(game =>
        {
            Open(game, Short()).PlayUntil(() => Rooms.IsChangingRooms && game.Shows("TextPanel"));
            var room = Rooms.m_CurrentRoomObjRef;
            Assert.Equal("Living_Room", room.Name);
            // Inactive views are included, so the message must sort strictly above parts of the
            // room that are hidden at this moment too.
            var highest = room.AllInChildren<SpriteView>(includeInactive: true).Max(view => view.SortingOrder);
            Assert.True(game.Find("TextPanel").Get<SpriteView>().SortingOrder > highest);
        });
    }

    [Fact]
    public void ALaterLevelInTheSameScreenLeavesTheRoomAsItWasSpawned()
    {
        const string room = "Living_Room";
        string[] rows = [Row(1, room, "Cat", "CAT"), Row(2, room, "Rug", "Free_Obj"), Row(2, room, "Lamp", "LAMP")];
        using var install = new Install();
        // The first run reaches level 2 without leaving the screen, so the room spawned for level
        // 1 stays and the free Rug of level 2 is not shown in it.
        install.Run(game =>
        {
            Open(game, rows).PlayUntil(() => AutoPlayer.Place.Level == 2 && CircleSolver.IsReady);
            Assert.False(game.Shows("Rug"));
        });
        // The same save now starts directly on level 2. The room is spawned afresh for that level,
        // and Rug is there from the start.
        install.Run(game =>
        {
            Open(game, rows).PlayUntil(() => CircleSolver.IsReady);
            Assert.True(game.Shows("Rug"));
        });
    }

    // No button leaves while the pop-up waits for its tap, and closing the window disables nothing; the screen can
    // still be left by a change of scene, which is what the back button's own action is.
    [Fact]
    public void LeavingTheScreenBeforeTheTapMovesTheTilesOnAndLosesNothing()
    {
        using var install = new Install();
        // Declared outside the runs because the balance read in the first one is compared with the
        // balance in the second.
        var before = 0;
        SavePlace(install, level: 3, part: 1);
        install.Run(game =>
        {
            var player = Open(game, Short());
            before = CoinsScript.coinsScrInstance.TotalNumberOfCoinsPlayerCollected;
            player.PlayUntil(() => game.Shows("TapToContinueMethod"));
            // The back button must do nothing while the pop-up waits, so the scene is changed
            // directly further down.
            game.Click("BackButton");
            game.Wait(1);
            Assert.True(AutoPlayer.IsOnGameScreen && Rooms.m_RoomCompletePopUpIsActive);
            Scene.Load(TavimoVariables.HomeSceneName);
            game.WaitForScene(TavimoVariables.HomeSceneName);
            (string Key, int Value)[] saved =
            [
                ("TVMCurrentPlayerLevel", 4), ("TVMCurrentRoomPartIndex", 0), ("TVMRoomIndex", 0),
                ("TVMIsNewRoomUnlocked", 1), ("TVMRoomCoinsOwed", 20),
                ("LC_LocationIndexValue", 1), ("LC_CompletedRoomsStartIndexValue", 1),
                .. new[] { "Rug", "Sofa", "Cat", "Lamp", "Table", "Plant", "Clock", "Shelf" }
                    .Select(part => ("Living_Room" + part, 1)),
            ];
            // Keys are read with -1 as the default, so an entry that was not saved fails even
            // where the expected value is 0.
            Assert.Equal(saved, saved.Select(entry => (entry.Key, Prefs.GetInt(entry.Key, -1))));
        });
        install.Run(game =>
        {
            var player = Open(game, Short());
            // The save already points at level 4, part 0, but the old room is shown again first.
            // The 20 coins recorded as owed have been paid by the time Kitchen takes over.
            Assert.Equal(((4, 0), "Living_Room"), (AutoPlayer.Place, Rooms.m_CurrentRoom));
            player.PlayUntil(() => Rooms.m_CurrentRoom == "Kitchen");
            Assert.Equal(before + 20, CoinsScript.coinsScrInstance.TotalNumberOfCoinsPlayerCollected);
            player.PlayUntil(() => AutoPlayer.IsGameOver);
        });
    }

    [Fact]
    public void AFailedCaptureDoesNotStopThePopUp() => Fresh.Run(game =>
    {
        // A plain file with the folder's name keeps the folder from being created, so the capture
        // fails. The game must still reach its end, with exactly one error that names the path.
        System.IO.File.WriteAllText(Path.Combine(Device.DataFolder, "GeneratedRoomObjects"), "in the folder's way");
        Open(game, Row(1, "Living_Room", "Cat", "CAT")).PlayUntil(() => AutoPlayer.IsGameOver);
        Assert.Contains("GeneratedRoomObjects", Assert.Single(game.TakeErrors()));
    });

    private sealed class EagerVideos : IRewardedVideoService
    {
        public void Show(string placement, Action onComplete, Action? onError)
        {
            onComplete();
            onComplete();
        }
    }
}

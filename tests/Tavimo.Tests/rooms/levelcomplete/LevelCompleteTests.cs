/*
 * Plays a six-level table that spans two locations and checks the level-complete screen: its room
 * tiles, the mist over an unfinished room, the Continue button, the parade at a location's end and
 * the coin multiplier. Most tests open the table, let the AutoPlayer reach a moment, and then read
 * the scene through the two singletons below. ScreenAfter turns the tiles into one line of text,
 * so a whole screen can be compared at once. The last tests build the tile classes directly,
 * without playing.
 */
using TVM.Core.Currency;
using TVM.Core.LevelComplete;
using static Tavimo.Tests.TestLevels;

namespace Tavimo.Tests;

public class LevelCompleteTests
{
    /// <summary>A location of three rooms, the first played over two levels, and then a location of two.</summary>
    private static string[] Rows =>
    [
        Row(1, "Living_Room", "Cat", "CAT"),
        Row(2, "Living_Room", "Rug", "RUG"),
        Row(3, "Kitchen", "Pan", "PAN"),
        Row(4, "Bedroom", "Bed", "BED"),
        Row(5, "Studio", "Drum", "DRUM", location: "Old_Town"),
        Row(6, "Bathroom", "Duck", "DUCK", location: "Old_Town"),
    ];

    private static LC_Manager Manager => LC_Manager.m_LCManagerInstance;

    private static LC_RoomProgressionScript Tiles => LC_RoomProgressionScript.m_LC_RoomProgressionScrInstance;

    [Fact]
    public void TheTilesFollowTheRoomsAndRollOverToTheNextLocation() => Fresh.Run(game =>
    {
        var player = Open(game, Rows);
        // The array is filled in level order by the same player, so each screen depends on the
        // levels played before it. Living_Room takes two levels and therefore shows a percentage
        // after the first and a tick after the second.
        string[] seen = [.. Enumerable.Range(1, 6).Select(level => ScreenAfter(game, player, level))];
        Assert.Equal(
            [
                "Home Entrance: 22% - -",
                "Home Entrance: done - -",
                "Home Entrance: Living_Room done -",
                "Home Entrance: Living_Room Kitchen done",
                "Old Town: done - -",
                "Old Town: Studio done -",
            ],
            seen);
        // Index 1 is the second location, and 3 is the number of rooms completed before it began.
        Assert.Equal(1, TavimoPlayerPerfs.LC_LocationIndexValue);
        Assert.Equal(3, TavimoPlayerPerfs.LC_CompletedRoomsStartIndexValue);
    });

    [Theory]
    [InlineData(3, "Home Entrance: Living_Room done -")]
    [InlineData(6, "Old Town: Studio done")]
    public void SavedCountersThatAreWrongDoNotMisleadTheTiles(int level, string expected) => Fresh.Run(game =>
    {
        TavimoPlayerPerfs.CurrentPlayerLevel = level;
        var player = Open(game, Rows);
        // The counters are spoilt after the screen opens and before the level ends, so the tiles
        // are built while they are wrong. 40 and 9 lie beyond the table, -3 lies below it, and
        // Living_Room gets a progress index of 77. The level alone has to give the right tiles.
        TavimoPlayerPerfs.LC_CompletedRoomsStartIndexValue = 40;
        TavimoPlayerPerfs.LC_LocationIndexValue = -3;
        TavimoPlayerPerfs.LC_RoomGeneraterLocationIndexValue = 9;
        TavimoPlayerPerfs.Set_LC_RoomProgressionCompletionIndexValue("Living_Room", 77);
        Assert.Equal(expected, ScreenAfter(game, player, level));
    });

    [Fact]
    public void TheMistLiftsWithTheCountAndIsBackAtOnceTheNextTime() => Fresh.Run(game =>
    {
        var player = Open(game, Rows);
        player.PlayUntil(() => AutoPlayer.Place.Level == 2 && Manager.IsOpen);
        var tile = Tiles.m_GeneratedRoomObjs[0];
        var (mist, text) = (tile.m_OpacityLayerObj, tile.m_ProgressionText);
        // It comes with the count's first step, not during the pause before it.
        var early = 0;
        // Counts the frames in which the mist is up while the text is still empty. One such frame
        // is tolerated, as the two may change within the same step.
        game.WaitUntil(() =>
        {
            early += mist.ActiveSelf && text.Text == "" ? 1 : 0;
            return text.Text != "";
        });
        game.Wait(1.5f);
        var shown = text.Text;
        // The mist thins as the count rises: at "22%" the share is 0.22, so its alpha should be
        // 0.78, give or take 0.02.
        var share = int.Parse(shown.TrimEnd('%')) / 100f;
        Assert.Equal((true, true), (early <= 1, mist.ActiveSelf));
        Assert.Equal(1 - share, mist.Get<Visual>().Alpha, 0.02f);

        player.PlayUntil(() => AutoPlayer.Place.Level == 3 && Manager.IsOpen);
        // One step after the next opening the same tile object already carries the old text and
        // alpha, although its mist is inactive. Nothing has been counted again yet.
        game.Step();
        Assert.Equal((shown, false), (text.Text, mist.ActiveSelf));
        Assert.Equal(1 - share, mist.Get<Visual>().Alpha, 0.02f);
    });

    [Fact]
    public void ContinueWaitsForItsChargeAndTheGateAndThenActsOnce() => Fresh.Run(game =>
    {
        Open(game, Rows).PlayUntil(() => game.Shows("ContinueButton"));
        // The centre is stored as a point so that the later clicks land on the same spot even once
        // the pop-up has closed.
        var (button, continued) = (GameRun.CenterOf(game.Find("ContinueButton")), 0);
        LC_Manager.m_ContinueButtonCoroutineAction += () => continued++;
        // This click comes while the button is still charging, and the direct call below comes
        // while the connection flag is off. Neither may close the pop-up.
        game.Wait(1.8f);
        game.Click(button);
        game.Wait(0.3f);
        InternetScript.IsInternetConnectionActive = false;
        Manager.ContinueButtonMethod();
        InternetScript.IsInternetConnectionActive = true;
        Assert.True(Manager.IsOpen);

        // Of two clicks in a row the first closes the pop-up at once, while the continue action
        // follows later. That is why the count is 0 here and exactly 1 after two seconds.
        game.Click(button);
        game.Click(button);
        Assert.Equal((false, 0), (Manager.IsOpen, continued));
        game.Wait(2);
        Assert.Equal(1, continued);
        Assert.True(game.Find("Living_Room/room").Get<SpriteView>().IsRunning);
    });

    [Fact]
    public void ContinueBreathesFromWhenItFirstShowsAndHoldsStillUnderThePointer() => Fresh.Run(game =>
    {
        Open(game, Rows).PlayUntil(() => game.Shows("ContinueButton"));
        var button = game.Find("ContinueButton");
        var sizes = new List<float>();
        // Eight samples, 0.2 seconds apart, cover 1.6 seconds of the movement, and the scale has
        // to vary by between 0.03 and 0.05 in that time.
        for (var i = 0; i < 8; i++)
        {
            game.Wait(0.2f);
            sizes.Add(button.LocalScale.X);
        }

        Assert.InRange(sizes.Max() - sizes.Min(), 0.03f, 0.05f);
        game.MoveTo(GameRun.CenterOf(button));
        game.Step();
        // Read after one step with the pointer on the button, so the hover has taken effect. Half
        // a second later the scale must be exactly equal.
        var held = button.LocalScale.X;
        game.Wait(0.5f);
        Assert.Equal(held, button.LocalScale.X);
    });

    [Fact]
    public void ALocationsLastRoomParadesEveryTileAndPutsThemBack() => Fresh.Run(game =>
    {
        // Level 4 is Bedroom, the last of the three rooms in the first location, so finishing it
        // starts the parade.
        TavimoPlayerPerfs.CurrentPlayerLevel = 4;
        Open(game, Rows).PlayUntil(() => LocationCompleteScript.m_LocationCompleteSceneActive);

        // The ground and the location's name make way as soon as the last tile is full; the title waits for the banner.
        Assert.False(game.Shows("LocationSign") || game.Shows("LocationComplete/Banner"));
        Assert.True(game.Shows("LevelComplete/Decorations"));
        var tiles = Tiles.m_GeneratedRoomObjs.Select(tile => tile.GameObject).ToList();
        // Taken before the parade moves anything, as the reference for where the tiles belong
        // afterwards.
        var places = tiles.ConvertAll(tile => tile.Position);
        game.Wait(2);
        var passed = new HashSet<GameObject>();
        while (LocationCompleteScript.m_LocationCompleteSceneActive)
        {
            Assert.False(game.Shows("ContinueButton"));
            Assert.False(PlayerInputScript.m_PlayerInputInstance!.EnablePlayerInteraction());
            // A tile has passed once it is within 0.2 of the middle at full scale. The set ignores
            // repeats, so a tile that stays there for many frames still counts once.
            passed.UnionWith(tiles.Where(tile => Math.Abs(tile.Position.X) < 0.2f && tile.LocalScale.X == 1));
            game.Step();
        }

        Assert.Equal(3, passed.Count);
        Assert.All(places.Zip(tiles), pair => Props.Near(pair.First.X, pair.First.Y, pair.Second.Position));
        Assert.True(game.Shows("ContinueButton") && game.Shows("LocationSign") && !RoomsManager.m_IsRoomCompleted);
    });

    [Fact]
    public void TheMultiplierPaysWhatThePinShowsOnceAndContinues() => Fresh.Run(
        game =>
        {
            TavimoServices.RewardedVideo = new TwiceWatched();
            Open(game, Rows).PlayUntil(() => game.Shows("VideoOffer"));
            var cells = game.Find("VideoOffer").AllInChildren<TVM.ADS.RewardedVideoAds.CoinsMeterCellScript>();
            Assert.Equal("x2 x3 x4 x5 x4 x3 x2", string.Join(' ', cells.Select(cell => cell.mCellText.Text)));

            var before = CoinsScript.coinsScrInstance.TotalNumberOfCoinsPlayerCollected;
            // Waits until the pin is close to one end of its travel, so that the press always
            // meets the same cell and the payment is a known 25 coins.
            game.WaitUntil(() => game.Find("Pin").Rect.AnchoredY > 159.9f);
            game.Click("VideoOffer/VideoButton");
            // The coins are there right after the click, and only once, although the service
            // reports completion twice.
            Assert.Equal(before + 25, CoinsScript.coinsScrInstance.TotalNumberOfCoinsPlayerCollected);
            game.Wait(1.1f);
            Assert.False(Manager.IsOpen);
        },
        "EnableRewardedVideoButtons=true");

    [Fact]
    public void AStickerOfExactlyTheRoomsNameComesFirst() => Fresh.RunEmpty(_ =>
    {
        // Great_Hall is listed first and also contains "Hall", so a search by part of the name
        // alone would return the wrong sticker. "Great" has no exact match and falls back to the
        // partial one, and "Attic" matches nothing and gives null.
        RoomStrickersClass[] stickers = [new("Great_Hall", Props.Picture(1, 1)), new("Hall", Props.Picture(2, 2))];
        var tiles = new LC_RoomProgressionScript
        {
            m_RoomPrefabRef = () => Props.Block(),
            m_RoomStickersSpritesList = [.. stickers],
            spriteBounds = Vector2.One,
            ParadeGround = Props.Block(),
        };
        Assert.Same(stickers[1].m_RoomSprite, tiles.FindRequiredSticker("Hall"));
        Assert.Same(stickers[0].m_RoomSprite, tiles.FindRequiredSticker("Great"));
        Assert.Null(tiles.FindRequiredSticker("Attic"));
    });

    // Tiles two units wide and high: columns one unit apart, the second row 0.3 below the first.
    [Theory]
    [InlineData(1, "-2.9,-0.5")]
    [InlineData(4, "-2.9,-0.5 -1.9,-0.5 -0.9,-0.5 1.95,-0.8")]
    [InlineData(5, "-2.9,-0.5 -1.9,-0.5 -0.9,-0.5 -0.18,-0.8 0.82,-0.8")]
    [InlineData(7, "-2.9,-0.5 -1.9,-0.5 -0.9,-0.5 -0.18,-0.8 0.82,-0.8 0.82,-0.8 0.82,-0.8")]
    public void TheTilesFillAFirstRowAndThePlacesBelowIt(int count, string expected)
    {
        // Total changes the lower row: a lone fourth tile sits at 1.95, but with five tiles the
        // row starts at -0.18 and continues at 0.82. Its two places are then used up, so a sixth
        // and a seventh tile share the last one.
        var rows = new TileRows(firstRow: 3, remainingObjsCountAfterPlacingInFirstRow: 2, new Vector2(2)) { Total = count };
        Assert.Equal(expected, string.Join(' ', Enumerable.Range(0, count)
            .Select(index => rows.Place(index, index + 1))
            .Select(cell => FormattableString.Invariant($"{MathF.Round(cell.X, 2)},{MathF.Round(cell.Y, 2)}"))));
    }

    /// <summary>Plays to the end of a level, and tells what its screen shows once Continue is charging.</summary>
    private static string ScreenAfter(GameRun game, AutoPlayer player, int level)
    {
        // The saved place moves on before the screen shows, so the screen of level 3 is recognised
        // by place 4.
        player.PlayUntil(() => AutoPlayer.Place.Level == level + 1 && game.Shows("ContinueButton"));
        game.Wait(1);
        // The first layer that is showing decides the word: a sticker gives its sprite's file
        // name, then comes the tick, then a running percentage, and a tile with none of these is a
        // dash.
        var tiles = Tiles.m_GeneratedRoomObjs.Select(tile =>
            tile.m_FinalLayerObj.ActiveSelf ? Path.GetFileName(tile.m_FinalLayerObj.Get<Image>().Sprite!.Name)
            : tile.Tick.ActiveSelf ? "done"
            : tile.m_ProgressionText.IsRunning ? tile.m_ProgressionText.Text
            : "-");
        return $"{Manager.m_LevelCompleteLocationText.Text}: {string.Join(' ', tiles)}";
    }

    private sealed class TwiceWatched : IRewardedVideoService
    {
        public void Show(string placement, Action onComplete, Action? onError)
        {
            onComplete();
            onComplete();
        }
    }
}

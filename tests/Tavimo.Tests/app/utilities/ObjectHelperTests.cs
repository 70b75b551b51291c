/*
 * Checks the helpers that switch objects on and off, count an object's parts, write texts into
 * children and place a sprite under a UI element. Objects are small trees made with Block, and
 * most checks read the children's state straight after the call. Only the delayed switch needs the
 * game to step.
 */
using static Tavimo.Tests.Props;

namespace Tavimo.Tests;

public class ObjectHelperTests
{
    [Fact]
    public void ADelayedSwitchIsImmediateAtZeroAndCallsBackAfterSwitching() => Fresh.RunEmpty(game =>
    {
        var (objects, block, seen) = (new TavimoGameObjScript(), Stage.Add(Block()), new List<bool>());
        // The callbacks are the whole list so far, oldest first, and each entry is the block's
        // state at the moment of its call.
        void Holds(bool active, params bool[] callbacks)
        {
            Assert.Equal(active, block.ActiveSelf);
            Assert.Equal(callbacks, seen);
        }

        // A delay of zero acts before the call returns, with no step between.
        objects.EnableOrDisableGameObjUsingAsync(block, false, 0, () => seen.Add(block.ActiveSelf));
        Holds(false, false);
        objects.EnableOrDisableGameObjUsingAsync(block, true, 100, () => seen.Add(block.ActiveSelf));
        // A missing object must be let pass without an exception, even once its 50 milliseconds
        // are over.
        objects.EnableOrDisableGameObjUsingAsync(null, true, 50);
        game.Step();
        Holds(false, false);

        // A tenth of a second is six frames.
        game.Step(4);
        Holds(false, false);
        game.Step();
        Holds(true, false, true);
    });

    [Fact]
    public void ChildRangesLeaveOutTheirEndAndPartCountsLeaveOutSpecialObjects() => Fresh.RunEmpty(_ =>
    {
        var (objects, room) = (new TavimoGameObjScript(), Block().Children(Block(), Block(), Block()));
        // The end is left out: from 1 to 2 switches off child 1 only.
        objects.EnableOrDisableAllChildObjsUsingIndex(room, 1, 2, false);
        Assert.Equal([true, false, true], room.Children.Select(child => child.ActiveSelf));

        LevelFileReaderScript.m_TotalNumberOfSpecialObjsExistInThisRoom = 1;
        // The special object is subtracted only when the room is flagged as having any: 3 parts
        // first, then 3 - 1 = 2.
        Assert.Equal(3, objects.GetObjPartsCount(room, all: false));
        LevelFileReaderScript.m_DoesThisRoomHasSpecialObjs = true;
        Assert.Equal((2, 3), (objects.GetObjPartsCount(room, all: false), objects.GetObjPartsCount(room, all: true)));
    });

    [Fact]
    public void TextsReachAllChildrenOneChildOrTheLetterOfTheParentBox() => Fresh.RunEmpty(_ =>
    {
        var texts = new TavimoTextScript();
        var box = Block().Children(Block().With(new WorldText()), Block().With(new WorldText()));
        texts.SetGameObjChildText(box, "A");
        texts.SetGameObjChildText(box, "B", 1);
        texts.SetText(box.Children[1], SelectedLanguageEnum.English, "ignored outside a box");
        Assert.Equal(["A", "B"], box.Children.Select(texts.GetStringValue));

        box.With(new LetterBoxScript());
        // With a letter box as parent, the text goes to the box's first child, even though the
        // second was passed in.
        texts.SetText(box.Children[1], SelectedLanguageEnum.English, "C");
        Assert.Equal(["C", "B"], box.Children.Select(texts.GetStringValue));
    });

    /// <summary>
    /// The same spot must result in both canvas modes.
    /// </summary>
    [Theory]
    [InlineData(CanvasMode.Overlay)]
    [InlineData(CanvasMode.Camera)]
    public void ASpriteCanBePutWhereAUiElementShows(CanvasMode mode) => Fresh.RunEmpty(_ =>
    {
        var coin = Stage.Add(Block());
        TVMTransformScript.SetObjTrasformUsingScreenSpaceCanvas(coin, OnCanvas(Panel().Pinned(Anchor.TopRight), mode));
        Near(2.8125f, 5, coin.Position);
    });
}

/*
 * Checks the components that restyle objects to suit the rooms type, and the mask that shows only
 * part of a text. Each test puts an object on the stage, changes a setting or the text, and steps
 * the game, since the components apply their work during a step. Masking is judged by the alpha of
 * each letter, as the label's text itself stays whole.
 */
using TVM.Generic;
using static Tavimo.Tests.Props;

namespace Tavimo.Tests;

public class ThemingTests
{
    /// <summary>
    /// NormalRooms has no entry in either list, so the block keeps its own look; the GenmojiMode
    /// entry hides the block instead of dressing it.
    /// </summary>
    [Theory]
    [InlineData(RoomsTypesEnum.NormalRooms, false, true)]
    [InlineData(RoomsTypesEnum.DamagedRooms, true, true)]
    [InlineData(RoomsTypesEnum.GenmojiMode, false, false)]
    public void LooksFollowTheRoomsType(RoomsTypesEnum type, bool dressed, bool shown) => Fresh.RunEmpty(game =>
    {
        TavimoVariables.CurrentSelectedRoomsType = type;
        var label = new WorldText();
        var font = new FontClass(RoomsTypesEnum.DamagedRooms, Font.Regular, Color.Black);
        var block = Stage.Add(Block().With(label)
            .With(new SetFont_TVM { m_FontSettingsList = [font] })
            .With(new SetSprites_TVM
            {
                m_SpriteSettingsList =
                [
                    new(RoomsTypesEnum.DamagedRooms, Sprite.Solid),
                    new(RoomsTypesEnum.GenmojiMode, null) { m_DisableObject = true },
                ],
            }));
        block.SetActive(true);
        game.Step();
        Assert.Equal(shown, block.ActiveSelf);
        Assert.Equal(dressed, block.Get<SpriteView>().Sprite == Sprite.Solid);
        Assert.Equal(dressed, label.Font == Font.Regular && label.Color == Color.Black);
    });

    [Fact]
    public void AMaskShowsOneWordOrRangeAndFollowsTheText() => Fresh.RunEmpty(game =>
    {
        var (label, mask) = (new WorldText { Text = "red hot sun" }, new TVMMaskingText());
        Stage.Add(new GameObject("Prompt").With(label).With(mask));
        Assert.Equal("red hot sun", Shown());
        // Words count from 0, so 1 is the middle word, and 3 lies past the last and shows nothing.
        mask.SetAndActivateWordToRenderer(1);
        Assert.Equal("hot", Shown());
        label.Text = "a cold moon";
        Assert.Equal("cold", Shown());
        mask.SetAndActivateWordToRenderer(3);
        Assert.Equal("", Shown());
        (label.Text, mask.EnableCharactersRendering, mask.minCharIndex, mask.maxCharIndex) = ("ABCDEFG", true, 2, 4);
        // Both ends of the range are included: letters 2 to 4 of ABCDEFG.
        Assert.Equal("CDE", Shown());

        // Once drawn, a step without changes must not ask for another drawing, so a mask may not
        // touch its label every frame.
        game.Draw().Dispose();
        game.Step();
        Assert.False(Runtime.NeedsDrawing);

        string Shown()
        {
            game.Step();
            return string.Concat(label.Text.Where((_, i) => label.LookOf(i).Alpha > 0));
        }
    });

    [Fact]
    public void AMaskedWordCanBeFadedOnlyOnceTheMaskLetsGo() => Fresh.RunEmpty(game =>
    {
        var (label, mask) = (new WorldText { Text = "red sun", Alpha = 0.5f }, new TVMMaskingText());
        Stage.Add(new GameObject("Prompt").With(label).With(mask));
        mask.SetAndActivateWordToRenderer(1);
        game.Step();
        // While the mask is at work it sets the label's alpha back to 1, which would undo a fade.
        Assert.Equal(1, label.Alpha);
        mask.StopUpdatingWordRenderer();
        label.Alpha = 0.5f;
        game.Step();
        // Letting go returns the alpha to the caller but leaves the masked letters hidden.
        Assert.Equal((0.5f, 0f), (label.Alpha, label.LookOf(0).Alpha));
    });
}

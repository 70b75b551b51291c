/*
 * Plays the rooms whose puzzle is a prompt with missing words, from the home screen up to the
 * finished prompt. The tests read the manager's label, its saved progress and the letter objects
 * that found words fly to. StartPlaying must come first, since the manager belongs to the game
 * screen. Tests that restart or choose an orientation make their own install, and the others use a
 * fresh one.
 */
namespace Tavimo.Tests;

public class PromptRoomsTests
{
    private const string Rooms = "CurrentSelectedRoomsType=GenmojiMode";
    private const string First = "A_SMILEY_IN_COOL_SHADES";

    /// <summary>
    /// Fetched anew at each use, so a second run in the same test gets that run's manager.
    /// </summary>
    private static GenmojiManager Prompt => GenmojiManager.GenmojiManagerInstance;

    [Fact]
    public void AFoundWordFillsItsBlankOnceAndAnyOtherWordChangesNothing() => Fresh.Run(
        game =>
        {
            StartPlaying(game);
            Assert.Equal("A ______ IN COOL ______ ", Prompt.promptDisplayLabel.Text);
            var called = false;

            // ZEBRA fills no blank, so the label stays as it was and nothing is saved.
            Assert.False(Prompt.RevealPortionOfPromptImage("ZEBRA", () => called = true));
            Assert.Equal(("A ______ IN COOL ______ ", ""), (Label, TavimoPlayerPerfs.GetGenmojiPromptData(First)));

            Assert.False(Prompt.RevealPortionOfPromptImage("SMILEY", null));
            // Repeating a found word returns false again and must not fill the other blank or
            // alter the saved state.
            Assert.False(Prompt.RevealPortionOfPromptImage("SMILEY", null));
            // The saved text has one mark per word of the prompt: four words now show and SHADES
            // is still blank. That is also why the current blank is 4, counted from 0.
            Assert.Equal(("A  SMILEY  IN  COOL  ______ ", "V_V_V_V_B"), (Label, TavimoPlayerPerfs.GetGenmojiPromptData(First)));
            Assert.Equal(4, Prompt.currentBlankWordIndex);

            // True is returned only when the last blank is filled.
            Assert.True(Prompt.RevealPortionOfPromptImage("SHADES", () => called = true));
            Prompt.ContinueButtonMethod();
            Assert.True(called);
        },
        Rooms);

    [Fact]
    public void ARestartResumesAtTheCurrentPromptAndBlank()
    {
        // The install outlives both runs, so the second one starts from what the first one saved.
        using var install = new Install(Rooms);
        install.Run(game =>
        {
            StartPlaying(game);
            new AutoPlayer(game).PlayUntil(() => GameManager.GM_Instance.currentRoomPartIndex == 1);
        });
        install.Run(game =>
        {
            StartPlaying(game);
            // The first blank was filled before the restart, so only SHADES is open and six
            // letters are expected to land.
            Assert.Equal((First, "A SMILEY IN COOL ______ "), (Prompt.currentPromptText, Label));
            AssertLettersLandOnTheBlank(6);
        });
    }

    [Fact]
    public void EachNewPromptGetsTheLettersItsNamesLandOn() => Fresh.Run(
        game =>
        {
            StartPlaying(game);
            var player = new AutoPlayer(game);
            // The continue button runs only once the prompt is finished, which is when the picture
            // must be there.
            player.PlayUntil(() => Prompt.genmojiContinueButton.IsRunning);
            Assert.True(Prompt.genmojiPromptImage.Sprite is not null, "the picture is missing");
            game.Click(Prompt.genmojiContinueButton.GameObject);
            game.Wait(1);
            Assert.Equal(("A_CAT_ON_A_RED_SOFA", 2), (Prompt.currentPromptText, TavimoPlayerPerfs.CurrentPlayerLevel));
            // The letter targets must have been rebuilt for the new prompt: three for its blank,
            // not the six of SHADES.
            AssertLettersLandOnTheBlank(3);
        },
        Rooms);

    private static string Label => Prompt.promptDisplayLabel.Text;

    private static void StartPlaying(GameRun game)
    {
        game.WaitForScene(TavimoVariables.HomeSceneName);
        new AutoPlayer(game).PlayUntil(() => AutoPlayer.IsOnGameScreen && game.Shows("PromptLabel"));
        game.Wait(1);
    }

    // From left to right over the blank's lines.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFinishedPromptOfTwoLinesRestsBetweenTheTitleAndThePicture(bool landscape)
    {
        using var install = new Install(Rooms) { Landscape = landscape };
        install.Run(game =>
        {
            StartPlaying(game);
            new AutoPlayer(game).PlayUntil(() => Prompt.genmojiPromptImageFrame.ActiveSelf);
            game.Wait(0.4f);
            var text = Prompt.finalPromptTextObj.Get<TextMesh>();
            var well = Prompt.genmojiPromptImageFrame.FindChild("Frame/Well")!.Rect.WorldBounds;
            // Makes sure the prompt really wraps; on a single line the overlap check would not
            // test the case named.
            Assert.Equal(2, text.Characters.Select(letter => letter.Line).Distinct().Count());
            Assert.False(Ink(text).Overlaps(Ink(Prompt.genmojiCompleteLabel.Get<TextMesh>())) || Ink(text).Overlaps(well));
        });

        // Joins the boxes of the visible letters, moved into world space to match the picture's
        // bounds. It needs at least one visible letter, as Aggregate throws on an empty sequence.
        static Box Ink(TextMesh text) =>
            text.Characters.Where(letter => letter.IsVisible)
                .Select(letter => new Box(letter.BottomLeft, letter.TopRight).Transformed(text.GameObject.LocalToWorld))
                .Aggregate((all, letter) => all.Including(letter.Min).Including(letter.Max));
    }

    private static void AssertLettersLandOnTheBlank(int letters)
    {
        var landing = Prompt.CurrentDestinationObjectsList;
        Assert.Equal(letters, landing.Count);
        // Names end with the character shown, so each target must be an underscore of the blank
        // and not a letter of a visible word.
        Assert.All(landing, letter => Assert.Equal('_', letter.Name[^1]));
        // Letters are matched to targets by position in the list, so the targets must already run
        // from left to right.
        Assert.Equal(landing.OrderBy(letter => letter.Position.X), landing);
    }
}

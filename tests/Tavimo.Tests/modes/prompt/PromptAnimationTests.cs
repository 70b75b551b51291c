/*
 * Checks how prompt text is broken into letter objects and how these fly, fall or scatter. Most
 * tests build a lone label through the Text helper and step the clock to points before and after a
 * landing. A flight ends either at one end point, where the letters vanish, or on the letters of
 * another text, where they stay. The last test uses the real game screen, because scattering works
 * on the finished prompt and its picture.
 */
namespace Tavimo.Tests;

public class PromptAnimationTests
{
    [Fact]
    public void TheLettersFlyByWordToTheEndAndVanishThere() => Fresh.RunEmpty(game =>
    {
        // The double space must not produce an empty word, hence the word sizes 2, 2 and 1.
        var (text, end) = Text("AB  CD E", new KineticText());
        text.EndPosition = end;
        var landed = 0;
        // Counting the calls, where a flag would do for arrival, also shows that five landing
        // letters report only once.
        text.PrepareText(() => landed++);
        Assert.Equal([2, 2, 1], text.WordsList.Select(word => word.WordLettersList.Count));
        Assert.True(text.TextPrepared);

        game.Wait(0.5f);
        Assert.Equal(0, landed);
        game.Wait(0.3f);
        Assert.Equal(1, landed);
        Assert.All(text.GameObject.Children, letter =>
        {
            Assert.False(letter.ActiveSelf);
            Assert.InRange(Vector2.Distance(end.Position.XY(), letter.Position.XY()), 0, 0.001f);
        });
    });

    [Fact]
    public void ATextWithoutLettersStaysUnpreparedAndFliesNothing() => Fresh.RunEmpty(game =>
    {
        // Spaces alone give no words, so nothing is prepared and the callback is never called,
        // even after a second.
        var (text, _) = Text("   ", new KineticText());
        var landed = false;
        text.PrepareText(() => landed = true);
        game.Wait(1);
        Assert.False(text.TextPrepared);
        Assert.False(landed);
        Assert.Empty(text.WordsList);
    });

    [Fact]
    public void TheShadowLabelListsItsWordsAndLettersFromTheEnd() => Fresh.RunEmpty(game =>
    {
        // Nothing calls PrepareText here: this kind of label gets its letters ready by itself
        // within the wait.
        var (shadow, _) = Text("ONE  TWO", new KineticTextII());
        game.Wait(0.3f);
        Assert.True(shadow.TextPrepared);
        // Both orders are reversed: the last word comes first and each word is spelled backwards,
        // so the first letter listed is the rightmost on screen.
        Assert.Equal(["OWT", "ENO"], shadow.DestinationWordsList.Select(Spelled));
        var first = shadow.DestinationWordsList[0].WordLettersList[0];
        Assert.Equal(shadow.GameObject.Children.Max(letter => letter.Position.X), first.Position.X);
    });

    [Fact]
    public void ATextFliesIntoAnotherTextsLettersAndStays() => Fresh.RunEmpty(game =>
    {
        // Both texts have a word of two letters and a word of one, so each flying letter has a
        // partner to land on.
        var (target, _) = Text("XY Z", new KineticText());
        var (source, _) = Text("AB C", new KineticTextII { DestinationText = target.LinkedText }, y: -2);
        source.PrepareLinkedText();
        var landed = false;
        source.PrepareText(() => landed = true);
        game.Wait(0.8f);
        Assert.True(landed);
        foreach (var (word, destination) in source.WordsList.Zip(source.DestinationWordsList))
        {
            foreach (var (letter, spot) in word.WordLettersList.Zip(destination.WordLettersList))
            {
                // Unlike letters sent to an end point, these remain visible after landing.
                Assert.True(letter.ActiveSelf);
                Assert.InRange(Vector2.Distance(spot.Position.XY(), letter.Position.XY()), 0, 0.001f);
            }
        }
    });

    [Fact]
    public void TheLettersCanFallOrMoveToTheEndOneByOne() => Fresh.RunEmpty(game =>
    {
        var (falling, _) = Text("FALL", new KineticText());
        falling.PrepareText(null);
        // PrepareText has started the flight, which must be stopped so that only the fall moves
        // the letters from the positions noted next.
        Assert.All(falling.GameObject.Children, Tween.Kill);
        var before = falling.GameObject.Children.Select(letter => letter.Position.Y).ToArray();
        falling.PerformFall();
        game.Wait(2);
        Assert.All(falling.GameObject.Children.Zip(before), pair =>
            Assert.True(pair.First.Position.Y < pair.Second && pair.First.Angle != 0, "a letter did not fall"));

        var (moving, end) = Text("MOVE", new KineticText(), y: 2);
        (moving.EndPosition, moving.EnablePreparingText) = (end, false);
        LetterObjects.Letters(moving.LinkedText);
        var done = false;
        moving.MoveToEndPosition().Then(() => done = true);
        game.Wait(0.35f);
        // After 0.35 seconds the first letter has arrived and the last is still at least 0.1 away,
        // which shows that they leave one by one.
        Assert.InRange(Vector2.Distance(end.Position.XY(), moving.GameObject.Children[0].Position.XY()), 0, 0.001f);
        Assert.InRange(Vector2.Distance(end.Position.XY(), moving.GameObject.Children[^1].Position.XY()), 0.1f, 99);
        game.Wait(1);
        Assert.True(done);
    });

    [Fact]
    public void SwitchingTheInputOnStartsTheFlight() => Fresh.RunEmpty(game =>
    {
        var (text, _) = Text("GO", new KineticText());
        // Text and input both start inactive, so switching on the input is the only thing that can
        // wake the text.
        text.GameObject.SetActive(false);
        var input = Stage.Add(new GameObject("Input").Inactive().With(new KineticTextInput { _kineticText = text }));
        input.SetActive(true);
        game.Step();
        Assert.True(text.GameObject.ActiveSelf && text.EnablePreparingText && text.TextPrepared);
    });

    [Fact]
    public void TheWordsOfAFinishedPromptCanScatterInTurnOrTogether() => Fresh.Run(
        game =>
        {
            game.WaitForScene(TavimoVariables.HomeSceneName);
            new AutoPlayer(game).PlayUntil(() => AutoPlayer.IsOnGameScreen && game.Shows("PromptLabel"));
            var prompt = GenmojiManager.GenmojiManagerInstance;
            var scatter = prompt.GameObject.Get<GenmojiAnimationManager>();
            // One offset for each of the three copies made below.
            scatter.m_TextOffSetList = [new(-300, 0), new(300, 0), new(0, 300)];
            prompt.finalPromptTextObj.Get<TextMesh>().Text = "A SMILEY IN COOL SHADES";
            Assert.Equal(5, scatter.AvailableWordsCount(prompt.finalPromptTextObj.Get<TextMesh>()));

            foreach (var together in new[] { false, true })
            {
                // The picture is hidden again in each round, so the final check shows that this
                // round's animation revealed it.
                prompt.genmojiPromptImage.GameObject.SetActive(false);
                scatter.InstantiateTextComponents(3);
                // A copy of the list is kept because the animation empties WordCopies, and the
                // destroyed objects are still examined afterwards.
                var copies = scatter.WordCopies.ToArray();
                Assert.Equal(3, copies.Length);
                game.Step();
                var shown = copies[1].Get<TextMesh>();
                // The second copy shows just the second word; any other characters it holds are
                // fully transparent.
                Assert.Equal("SMILEY", string.Concat(shown.Characters.Where((_, i) => shown.LookOf(i).Alpha > 0).Select(c => c.Character)));

                var done = false;
                (together ? scatter.AnimateWordsToRevealFinalPromptImage() : scatter.AnimatingWordsInSequence())
                    .Then(() => done = true);
                // Together, the words are done within a second; in turn, they must still be busy
                // after half a second.
                game.Wait(together ? 1 : 0.5f);
                Assert.Equal(together, done);
                game.Wait(2);
                Assert.True(done);
                Assert.All(copies, copy => Assert.True(copy.IsDestroyed));
                Assert.Empty(scatter.WordCopies);
                Assert.True(prompt.genmojiPromptImage.GameObject.ActiveSelf);
            }
        },
        "CurrentSelectedRoomsType=GenmojiMode");

    /// <summary>
    /// A letter object's name ends with its character, so the last characters of the names spell
    /// the word.
    /// </summary>
    private static string Spelled(Words word) => string.Concat(word.WordLettersList.Select(letter => letter.Name[^1]));

    /// <summary>
    /// Puts a label and an end point on a world canvas scaled by 1/192. The y argument is in world
    /// units: 2 becomes 384 canvas units, which the scale turns back into 2.
    /// </summary>
    private static (T Text, GameObject End) Text<T>(string text, T kinetic, float y = 0) where T : KineticText
    {
        var end = new GameObject("End").Sized(10, 10).At(300, 400);
        Stage.Add(new GameObject("Canvas").Sized(1080, 1920).Scaled(1 / 192f)
            .With(new Canvas { Mode = CanvasMode.World })
            .Child(end)
            .Child(new GameObject("Text").Sized(800, 120).At(0, y * 192)
                .With(new UiText { Text = text, FontSize = 60, AutoSize = false })
                .With(kinetic)));
        return (kinetic, end);
    }
}

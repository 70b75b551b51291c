/*
 * Plays to the first word search under each room type and checks the banner there, then checks it
 * again at a later banner. Only GenmojiMode may tint the first one and move its text.
 */
namespace Tavimo.Tests;

public class BannerTests
{
    [Theory]
    [InlineData("NormalRooms", "WELL DONE!")]
    [InlineData("GenmojiMode", "Swipe the word SMILEY")]
    public void OnlyThePromptRoomsFirstBannerWearsTheirColour(string rooms, string later) => Fresh.Run(
        game =>
        {
            var prompts = rooms == "GenmojiMode";
            var player = new AutoPlayer(game);
            player.PlayUntil(() => AutoPlayer.IsOnGameScreen);
            var (panel, text) = (GameManager.GM_Instance.m_TextPanel, GameManager.GM_Instance.m_GameTextObj);
            // The untouched look has to be read before the word search shows. Taken later in
            // GenmojiMode, it would already hold the tint, and the comparisons would prove
            // nothing.
            var (navy, textHome) = (panel.Get<SpriteView>().Color, text.LocalPosition);
            player.PlayUntil(() => game.Shows("WordSearchCanvas"));
            game.Wait(1);
            Assert.Equal(3.52f, panel.Position.Y, 0.01f);
            Assert.Equal(prompts ? new Color(1, 0.6313726f, 0.46666667f) : navy, panel.Get<SpriteView>().Color);
            Assert.Equal(prompts, text.LocalPosition != textHome);

            player.PlayUntil(() => panel.ActiveInHierarchy && text.Get<TextMesh>().Text.StartsWith(later));
            Assert.Equal(3.52f, panel.Position.Y, 0.01f);
            Assert.Equal((navy, textHome), (panel.Get<SpriteView>().Color, text.LocalPosition));
        },
        $"CurrentSelectedRoomsType={rooms}");
}

/*
 * Tests the parts that talk to outside services: level pack downloads, feature gates, analytics
 * and advert networks. No request leaves the process, because Server answers with a zip built in
 * memory and Listener records the callbacks that RemoteDataController sends to its object. Other
 * tests rely on what happens with no service connected, where events end up in the log.
 */
using System.IO.Compression;

namespace Tavimo.Tests;

public class ServiceTests
{
    /// <summary>
    /// Each failing row differs from the first in one thing: the scheme, the size, the pack's name,
    /// a path in the zip that climbs out of its folder, or a zip with no level in it.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/a.zip", "Pack", "Days/1/level.txt", "DownloadFinished")]
    [InlineData("http://example.com/a.zip", "Pack", "Days/1/level.txt", "DownloadFailed")]
    [InlineData("https://example.com/huge.zip", "Pack", "Days/1/level.txt", "DownloadFailed")]
    [InlineData("https://example.com/a.zip", "../Pack", "Days/1/level.txt", "DownloadFailed")]
    [InlineData("https://example.com/a.zip", "Pack", "../Daily/1/level.txt", "DownloadFailed")]
    [InlineData("https://example.com/a.zip", "Pack", "readme.txt", "DownloadFailed")]
    public void ADownloadSucceedsOnlyWhenItIsSafeAndInstallsSomething(
        string url, string pack, string entry, string answer) =>
        Fresh.RunEmpty(game =>
        {
            var listener = Stage.Add(new GameObject("Listener")).Add(new Listener());
            var data = Stage.Add(new GameObject("Data"))
                .Add(new RemoteDataController { Transport = new Server(entry) });
            data.SetPackName(pack);
            data.SetObjectToCallBack(listener.GameObject);
            var download = data.DownloadDailyCalendarData(url);
            // The game is stepped while the download runs, so work that waits for the next frame
            // can go on; a minute of real time is the limit.
            Assert.True(SpinWait.SpinUntil(
                () =>
                {
                    game.Step();
                    return download.IsCompleted;
                },
                TimeSpan.FromMinutes(1)));
            Assert.Equal([answer], listener.Heard);
            // An entry under Days is installed under Daily. A refused zip must leave no such file,
            // and no case may leave an archive behind.
            Assert.Equal(answer == "DownloadFinished", File.Exists(Path.Join(Device.DataFolder, "Daily/1/level.txt")));
            Assert.Empty(Directory.GetFiles(Device.DataFolder, "*.zip"));
        });

    /// <summary>
    /// A request is a pack name and a level number. "Pack;1" removes level 1 with its contents and
    /// keeps 2. A name holding a path, or a level that is not a number, removes nothing.
    /// </summary>
    [Theory]
    [InlineData("Pack;1", "2")]
    [InlineData("Other/../Pack;2", "1 2")]
    [InlineData("Pack;many", "1 2")]
    public void OnlyAPlainPackNameDeletesLevels(string request, string left) => Fresh.RunEmpty(_ =>
    {
        var words = Path.Join(Device.DataFolder, "Pack/Words");
        Array.ForEach(["1/inner", "2"], level => Directory.CreateDirectory(Path.Join(words, level)));
        RemoteDataController.DeleteLevelTillNow(request);
        // The target lies beside the data folder yet begins with the same text, so a plain
        // comparison of beginnings would let it through. The folders must stay where they are.
        RemoteDataController.MoveFoldersToDestinationLoc(words, Device.DataFolder + "-outside");
        Assert.Equal(left, string.Join(' ', Directory.GetDirectories(words).Select(Path.GetFileName).Order()));
    });

    /// <summary>
    /// AppUpdatePopUpMethod is a real method of the controller but not a download, so it is refused
    /// just as Destroy is.
    /// </summary>
    [Theory]
    [InlineData(nameof(RemoteDataController.DownloadPack), false)]
    [InlineData(nameof(RemoteDataController.AppUpdatePopUpMethod), true)]
    [InlineData("Destroy", true)]
    public void OnlyADownloadCanBeStartedByName(string name, bool refused) => Fresh.RunEmpty(game =>
    {
        var data = Stage.Add(new GameObject("Data")).Add(new RemoteDataController());
        var update = data.updatePopUpGameObjRef = Stage.Add(new GameObject("Update").Inactive());
        data.SetObjectToCallBack(data.GameObject);
        data.DownloadLockedPack(name);
        game.Step(2);
        Assert.Equal(refused, game.LogLines.Any(line => line.Contains($"\"{name}\" is not a download")));
        Assert.False(update.ActiveSelf);
    });

    [Fact]
    public void WithNoServiceConnectedEverythingGoesToTheLogOrTakesItsDefault() => Fresh.Run(
        game =>
        {
            game.WaitForHub();
            var gates = Stage.Find<FeatureGateController>()!;
            Assert.Equal(
                ("settingDefaultText", false), (gates.TestImageGameObjRef.Name, gates.TestImageGameObjRef.ActiveSelf));
            Assert.Single(game.LogLines, line => line.Contains("Catalogue experiment:"));

            Array.ForEach(
                ["Aa", "B", "A", "C", "D"], ProductAnalyticsController.instance!.AnalyticEventGameFirstLaunch);
            // The A that follows Aa takes no place in the count, which makes C the third.
            Assert.Equal(
                ["1st-gm_opn_1sttime\tAa", "2nd-gm_opn_1sttime\tB", "3rd-gm_opn_1sttime\tC", "4th-gm_opn_1sttime\tD"],
                game.LogLines.Where(line => line.Contains("-gm_opn_1sttime")));
            game.ReturnToHub();
            Assert.Single(game.LogLines, line => line.Contains("1.2.3-alpha"));
        },
        HubVisit.StartInHub);

    // A network that draws into the screen gets the place over a won level of the stacked letters, until Continue.
    [Theory]
    [InlineData("NoAds", false)]
    [InlineData("Start_Io", false)]
    [InlineData("AdInMo", true)]
    public void TheAdvertsPlaceShowsAfterALevelOnlyForANetworkThatDrawsThere(string network, bool shown) => Fresh.Run(
        game =>
        {
            game.WaitForHub();
            game.PlayAStackedLevel();
            Assert.Equal(shown, game.Shows("view (level complete)/advert"));
            game.Click("view (level complete)/frame/side/button (continue)");
            game.WaitUntil(() => !game.Shows("view (level complete)"));
            // The place must go with the level's view and not stay over the next level.
            Assert.False(game.Shows("advert"));
        },
        HubVisit.StartInHub,
        $"curntSelNonIntrusiveAdsNetwork={network}");

    /// <summary>
    /// Its methods bear the names of the callbacks, and the list keeps repeats, so a second answer
    /// to one download would show.
    /// </summary>
    private sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];

        public void DownloadFinished() => Heard.Add(nameof(DownloadFinished));

        public void DownloadFailed() => Heard.Add(nameof(DownloadFailed));
    }

    private sealed class Server(string entry) : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
        {
            var bytes = new MemoryStream();
            // The zip has to be closed before its bytes are taken, since its directory is written
            // only then.
            using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
            {
                using var file = zip.CreateEntry(entry, CompressionLevel.NoCompression).Open();
                // Stored uncompressed, MostBytes of content plus the zip's own headers exceed the
                // limit; every other address gets ten bytes.
                file.Write(new byte[request.RequestUri!.AbsolutePath == "/huge.zip" ? PackDownload.MostBytes : 10]);
            }

            return Task.FromResult(new HttpResponseMessage { Content = new ByteArrayContent(bytes.ToArray()) });
        }
    }
}

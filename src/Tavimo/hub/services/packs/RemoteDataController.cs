/*
 * Applies a configured level-complete screen, moves and deletes level-pack files, and downloads
 * archives into the data folder. For a calendar, the caller sets the pack name and the callback
 * object first; DownloadDailyCalendarData then runs Download, has PackFiles install the archive
 * and sends the result to that object. The three routines that DownloadLockedPack can start only
 * wait a frame, so they send no message. File work relies on PackFiles to keep paths inside the
 * data folder.
 */
namespace Tavimo;

/// <summary>The facade for settings and level packs that come from outside. The shipped game names no source.</summary>
public sealed class RemoteDataController : HubSingleton<RemoteDataController>
{
    public GameObject? updatePopUpGameObjRef;

    /// <summary>The name of a <see cref="LevelCompleteScreenEnum"/> member.</summary>
    public string remoteConfigCurrentValue = "";

    /// <summary>Takes the place of the network.</summary>
    public HttpMessageHandler? Transport;

    public static RemoteDataController? instance => Instance;

    public string Packname { get; private set; } = "";

    /// <summary>Gets the message "DownloadFinished" or "DownloadFailed".</summary>
    public GameObject? ObjectToCallBack { get; private set; }

    /// <summary>The defaults that a remote configuration starts from.</summary>
    public static Dictionary<string, object> InitializeRemoteConfig() => new() { ["remoteConfigCurrentValue"] = 7 };

    /// <summary>
    /// Files whose path contains ".meta" stay behind, as do files whose name the destination
    /// already has.
    /// </summary>
    public static void MoveFilesToDestinationLoc(string filePath, string disPath) =>
        PackFiles.MoveNew(
            filePath, disPath, folder => Directory.GetFiles(folder).Where(file => !file.Contains(".meta")));

    public static void MoveFoldersToDestinationLoc(string filePath, string disPath) =>
        PackFiles.MoveNew(filePath, disPath, Directory.GetDirectories);

    /// <param name="Value">A pack's name and the number of its last level to delete, joined by ";".</param>
    public static void DeleteLevelTillNow(string Value)
    {
        // The checks run from left to right and all must pass before anything is deleted, since
        // the deletion is recursive. "Intro;3" removes levels 1 to 3 of the pack Intro; a last
        // level of 0 removes nothing. Parsing as ushort rejects negative numbers and caps the loop
        // at 65535.
        if (Value.Split(';') is not [var name, var number]
            || !PackFiles.IsPlainName(name)
            || !ushort.TryParse(number, out var last)
            || PackFiles.InDataFolder(Path.Join(SDKIDs.PackStoragePath, name)) is not { } pack)
        {
            Log.Warning($"No levels are deleted for \"{Value}\".");
            return;
        }

        for (var level = 1; level <= last; level++)
        {
            var (words, map) = (Path.Join(pack, "Words", $"{level}"), Path.Join(pack, "Maps", $"{level}.txt"));
            // Levels may be missing or already deleted, and Directory.Delete throws on a missing
            // folder, so existence is tested first.
            if (Directory.Exists(words))
            {
                Directory.Delete(words, recursive: true);
            }

            if (File.Exists(map))
            {
                File.Delete(map);
            }
        }
    }

    public void SetMetaRemoteConfigValue()
    {
        // Given a string, IsDefined compares member names exactly, including case, so Parse below
        // cannot fail. Any other text, such as a number, leaves the current screen unchanged.
        if (Enum.IsDefined(typeof(LevelCompleteScreenEnum), remoteConfigCurrentValue))
        {
            SDKIDs.currentLevelScreenEnum = Enum.Parse<LevelCompleteScreenEnum>(remoteConfigCurrentValue);
            Global.DebugMethod($"Level-complete screen: {SDKIDs.currentLevelScreenEnum}");
        }
    }

    /// <summary>A name that could lead anywhere but to a folder of its own leaves no pack chosen.</summary>
    public void SetPackName(string packName) => Packname = PackFiles.IsPlainName(packName) ? packName : "";

    public void SetObjectToCallBack(GameObject? obj) => ObjectToCallBack = obj;

    public void AppUpdatePopUpMethod() => updatePopUpGameObjRef?.SetActive(true);

    public void DownloadLockedPack(string FunctionName)
    {
        // The names that callers pass are the method names themselves, so renaming one of these
        // methods also changes the text that is accepted.
        Func<Routine>? download = FunctionName switch
        {
            nameof(DownloadDailyCalendar) => DownloadDailyCalendar,
            nameof(DownloadPack) => DownloadPack,
            nameof(DownloadPackLevels) => DownloadPackLevels,
            _ => null,
        };
        if (download is null)
        {
            Log.Warning($"\"{FunctionName}\" is not a download.");
        }
        else if (ObjectToCallBack is not null)
        {
            // Reached only with a callback object set; without one, a valid name is dropped
            // without a warning.
            _ = download();
        }
    }

    // With no address to ask, these end after a frame.

    public Routine DownloadDailyCalendar() => Wait.NextFrame();

    public Routine DownloadPack() => Wait.NextFrame();

    public Routine DownloadPackLevels() => Wait.NextFrame();

    public Routine DownloadJSON() => Wait.NextFrame();

    public void DownloadPackLevelMethod() => DownloadPackLevels();

    public void DownloadPackJSON(bool UseLetterImageForNoFontAvailableForLanguage)
    {
        Log.Info($"Fetching the list of packs; letter pictures: {UseLetterImageForNoFontAvailableForLanguage}");
        DownloadJSON();
    }

    public async Routine DownloadDailyCalendarData(string URL)
    {
        // The name is copied because SetPackName may change it during the frames that the download
        // takes. With no pack chosen, the download is skipped and the listener is told that it
        // failed.
        var (pack, installed) = (Packname, false);
        if (pack != "")
        {
            var label = Stage.Find("Canvas")?.FindChild("PanelDownloadingPack/Panel/Progress")?.Find<TextMesh>();
            await Download(
                URL,
                "DailyData.zip",
                percent => label?.Text = $"{percent}%",
                archive => installed = PackFiles.InstallDailyCalendar(archive, pack));
        }

        // Read after the download, so the object set by then gets the message, unless it has been
        // destroyed. The message comes once Download has returned, after the archive's clean-up.
        if (ObjectToCallBack is { IsDestroyed: false } listener)
        {
            listener.SendMessage(installed ? "DownloadFinished" : "DownloadFailed");
        }
    }

    /// <summary>
    /// Nothing reads this archive: with no use given, it is written, kept for the second and
    /// deleted.
    /// </summary>
    public Routine DownloadPackLevelsData(string URL) =>
        Download(URL, "IntroPack.zip", percent => Global.DebugMethod($"Intro pack: {percent}%"), use: null);

    /// <summary>Keeps the archive in the data folder for a second, for <paramref name="use"/> to read.</summary>
    private async Routine Download(string address, string fileName, Action<int> showProgress, Action<string>? use)
    {
        var download = new PackDownload(address, Transport);
        // Polling once a frame keeps the progress callback, which may touch a label, out of the
        // background task.
        while (!download.IsDone)
        {
            showProgress(download.Percent);
            await Wait.NextFrame().WhileAlive(this);
        }

        // Covers every way a download can fail; no file has been written yet, so there is nothing
        // to clean up.
        if (download.Bytes is not { } bytes)
        {
            return;
        }

        var archive = Path.Join(Device.DataFolder, fileName);
        try
        {
            File.WriteAllBytes(archive, bytes);
            use?.Invoke(archive);
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Warning($"{fileName} could not be installed: {failure.Message}");
        }

        await Wait.Seconds(1).WhileAlive(this);
        // The file may not exist if the write itself failed.
        if (File.Exists(archive))
        {
            File.Delete(archive);
        }
    }
}

namespace Tavimo;

/// <summary>
/// Starts the hub's scene: with the loading screen on the first visit of a run, later with the catalogue.
/// </summary>
public sealed class SelectGameScript : Component
{
    public required GameObject LoadingScreen;
    public required GameObject Generator;
    public required TextMesh DependencyLabel;
    public required Dictionary<SelectedLanguageEnum, Template> AdManagers;

    protected override void OnFirstFrame()
    {
        if (SDKIDs.GameBuildMode != GameBuildModeEnum.PRODUCTION_BUILD_enum)
        {
            DependencyLabel.Text += $"{SDKIDs.GameBuildMode}:::TAVIMO_DEPENDENCY";
        }

        LoadingScreen.SetActive(!SDKDataHolder.loadingBarShowOnce);
        if (SDKDataHolder.loadingBarShowOnce)
        {
            Generator.SendMessage("ProcessJSON");
        }

        SDKDataHolder.loadingBarShowOnce = true;
        AdManagers.GetValueOrDefault(LanguageSwitchManager.LanguageSwitchManagerInstance.currentSelectedPlayer)
            ?.Spawn();
    }
}

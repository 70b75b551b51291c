namespace Tavimo;

/// <summary>Shows the loading screen on the first visit of a run, and the catalogue of games on every later one.</summary>
public sealed class GenerateGameButtons : Component
{
    public required GameObject LoadingScreen;
    public required GameObject Catalogue;

    public void ProcessJSON() => Catalogue.SetActive(true);

    protected override void OnFirstFrame()
    {
        LoadingScreen.SetActive(!SDKDataHolder.loadingBarShowOnce);
        if (SDKDataHolder.loadingBarShowOnce)
        {
            ProcessJSON();
        }

        SDKDataHolder.loadingBarShowOnce = true;
    }
}

namespace Tavimo;

/// <summary>Logs the results of an advert request, for trying a network out.</summary>
public sealed class dummyScript : Component
{
    public bool adsAvailable;
    public bool adsLoadFailed;

    public void dummySuccessMethod()
    {
        adsAvailable = true;
        Log.Info($"adsAvailable: {adsAvailable}");
    }

    public void dummyFailedMethod() => Log.Info($"adsLoadFailed: {adsLoadFailed}");

    protected override void OnFirstFrame() => adsAvailable = adsLoadFailed = false;
}

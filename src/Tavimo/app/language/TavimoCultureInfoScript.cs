namespace Tavimo;

/// <summary>Restores the culture that was saved with the player's language.</summary>
public sealed class TavimoCultureInfoScript : Component
{
    public static void SetCultureInfoMethod()
    {
        Device.Culture = LanguageCultures.Find(TavimoPlayerPerfs.CurrentCultureInfo);
        Log.Info($"CultureInfo: {Device.Culture.Name}");
    }

    protected override void OnEnable() => SetCultureInfoMethod();
}

namespace Tavimo.Scenes;

/// <summary>Registers the templates that the hub and its games create on demand.</summary>
public static class HubTemplates
{
    public static void Register()
    {
        Resources.ProvideTemplate(RateUsPopup.TemplatePath, RatingPopUps.RateUs);
    }
}

namespace Tavimo;

/// <summary>
/// Lights the stars of a rating dialog and brings its submit button to life. It sits on a child of it.
/// </summary>
public sealed class StarRatingScript : Component
{
    public required GameObject SubmitButton;

    public int StarRating { get; private set; }

    /// <summary>For the star buttons: the one just clicked leads to its row.</summary>
    public void ButtonStarRating(int stars)
    {
        foreach (var (index, star) in Button.Selected!.GameObject.Parent!.Children.Index())
        {
            star.Children[0].SetActive(index < stars);
        }

        StarRating = stars;
        SubmitButton.Get<Button>().Interactable = stars > 0;
        SubmitButton.Get<Image>().Alpha = stars > 0 ? 1 : 0.5f;
        if (stars > 0)
        {
            SubmitButton.Children[0].Get<Image>().Alpha = 1;
        }
    }

    /// <summary>
    /// The submit of the hub's own rating panel. The dialog between levels answers through <see cref="RateUsPopup"/>.
    /// </summary>
    public void SubmitButtonMethod()
    {
        var pleased = StarRating >= SDKDataHolder.NumOfStarsReqToOpenStore;
        if (pleased && TavimoVariables.EnableDebugMode)
        {
            Log.Info($"Rated {StarRating} stars: opening the store");
        }

        RatingLinks.Open(pleased);
        GameObject.Parent!.SetActive(false);
    }
}

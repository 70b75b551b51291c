/*
 * Builds two versions of the rating dialog on one shared Frame. Frame makes the stars, the submit
 * button, the close button and the StarRatingScript, and leaves submit and close for its callers
 * to wire. RateUs adds a RateUsPopup with opening animations and sends the choices to it, while
 * Rating uses only the StarRatingScript and the static close handler of ButtonScript.
 */
namespace Tavimo.Scenes;

/// <summary>The five-star rating dialog.</summary>
public static class RatingPopUps
{
    /// <summary>
    /// Used for the star row and again for its place in each language, so the positioning script
    /// has the same height to apply as the layout.
    /// </summary>
    private const float StarsY = -110;

    /// <summary>The dialog that the word game shows between levels.</summary>
    public static GameObject RateUs()
    {
        var root = Frame("CanvasRateusPopup", out var stars, out var submit, out var close)
            .With(new CanvasGroup(), out var group)
            .With(new TweenClips(), out var clips)
            .With(new RateUsPopup { m_StarAnimation = clips }, out var popUp);
        // Clips are functions, so the tweens are made when a clip is played. This one fades the
        // whole dialog in through its group's alpha.
        clips.Clips[RateUsPopup.EntranceClip] =
            () => [Tween.Value(root, 0, 1, 0.25f, Ease.OutQuad, alpha => group.Alpha = alpha)];
        // Each star starts 0.1 seconds after the one before, so with five stars the last begins at
        // 0.4 and ends at 0.8.
        clips.Clips[RateUsPopup.StarsClip] =
            () => stars.Select(
                (star, index) => star.PunchScale(new Vector3(0.3f), 0.4f, swings: 1).After(0.1f * index));
        // This adds to the handler that Star has already set, so one press reaches both the
        // StarRatingScript and the pop-up. Ratings count from 1, hence index + 1.
        foreach (var (index, star) in stars.Index())
        {
            star.OnClick(() => popUp.ButtonApplyRatting(index + 1));
        }

        submit.OnClick(popUp.ButtonRateUsYes);
        close.OnClick(HubSounds.ButtonDown).OnClick(popUp.ButtonRateUsNo);
        return root;
    }

    /// <summary>The hub's own, which nothing waits for.</summary>
    public static GameObject Rating()
    {
        // The stars are not needed here, since Star has already tied them to the rating script.
        // That script is found again in the tree because Frame does not hand it out, and Frame
        // puts it on the dialog in every case.
        var root = Frame("RatingPanel", out _, out var submit, out var close);
        submit.OnClick(root.FindInChildren<StarRatingScript>()!.SubmitButtonMethod);
        close.Tagged(ButtonScript.RatingCloseTag).OnClick(ButtonScript.CloseButton);
        return root;
    }

    /// <summary>
    /// The order of construction matters: the script needs the submit button, and each star needs
    /// the script.
    /// </summary>
    private static GameObject Frame(string name, out GameObject[] stars, out GameObject submit, out GameObject close)
    {
        // Starts disabled and half transparent. The rating script holds the reference through
        // which it can be changed after a star is chosen.
        submit = HubKit.Button("ButtonSubmit", Theme.Teal).At(0, -310)
            .Set<Button>(button => button.Interactable = false)
            .Set<Image>(face => face.Alpha = 0.5f);
        var rating = new StarRatingScript { SubmitButton = submit };
        stars = [.. Enumerable.Range(1, RateUsPopup.Stars).Select(number => Star(number, rating))];
        var dialog = HubKit.Dialog(880, 880, Theme.Pink).Named("PanelRateUs")
            .Child(Kit.Group("Panel")
                .Child(Kit.Icon("Cottage", "Icons/App", 220).At(0, 240))
                .Child(HubKit.CaptionSlot("Description", 760, 76, Theme.Navy).At(0, 85), out var description)
                .Child(HubKit.CaptionSlot("YourRating", 600, 58, Theme.Slate).At(0, 15), out var yourRating)
                .Child(Kit.Patch("StartContainer", 780, 170, 85, Theme.Sand).At(0, StarsY).Children(stars)
                    .With(new StarPositionScript { languagePositionSettings = StarPlaces() }))
                .Child(submit))
            .Child(Kit.CloseButton(), out close)
            .With(rating);
        // The caption slots are built without text, and this controller receives their images so
        // that it can fill them.
        return Kit.PopUp(name, dialog).With(new RateUsLanguageController
        {
            m_titleText = dialog.CaptionImage(),
            m_titleDescription = description.Get<Image>(),
            m_yourRatingText = yourRating.Get<Image>(),
            m_rateNow = submit.CaptionImage(),
        });
    }

    /// <summary>
    /// Numbers run from 1, and 3 is the middle, so five stars stand at x -284, -142, 0, 142 and
    /// 284. The filled star is an inactive child laid over the empty one, and at 160 * 0.85 = 136
    /// it just covers the face of 132.
    /// </summary>
    private static GameObject Star(int number, StarRatingScript rating) =>
        Kit.Button($"Star{number}", HubKit.Art("StarOff"), HubSounds.ButtonDown).Sized(132, 132)
            .At((number - 3) * 142, 0)
            .OnClick(() => rating.ButtonStarRating(number))
            .Child(Kit.Icon("Filled", HubKit.ArtPath("Star"), 160).Scaled(0.85f).Inactive());

    // The captions stand above the stars, so every language leaves them the same place.
    private static StarVariablesClass[] StarPlaces() =>
    [
        .. Enum.GetValues<SelectedLanguageEnum>()
            .Select(language => new StarVariablesClass(language, new Vector3(0, StarsY, 0))),
    ];
}

namespace Tavimo;

/// <summary>Where a rating leads: a poor one to a mail to us, a good one to the store.</summary>
public static class RatingLinks
{
    private const string Subject = "Please tell us what is wrong. #tarnquil";

    public static void Open(bool pleased) =>
        Device.OpenLink(pleased
            ? SDKIDs.StorePageLink
            : $"mailto:{SDKIDs.FeedbackMailAddress}?subject={Uri.EscapeDataString(Subject)}&body=");
}

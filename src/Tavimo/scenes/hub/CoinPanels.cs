/*
 * Builds two reward panels on one frame. Panel makes the seven cells, three inactive buttons and a
 * DailyRewardScript that knows them, and returns the parts its callers still have to complete.
 * Daily adds the wallet line, the marker for today and a language controller; Share switches the
 * script to shared rewards, numbers friends in place of days and adds an Ok button. Referrals puts
 * the share panel and the welcome notice under one controller.
 */
namespace Tavimo.Scenes;

/// <summary>The hub's panels of seven rewards: one for the days of a week, one for invited friends.</summary>
public static class CoinPanels
{
    /// <summary>
    /// The background of the script's "Active" sprites; the others use the plain frame from
    /// DayCells.
    /// </summary>
    private static readonly Color Reached = Color.Hex("#c4ecdf");

    /// <param name="counter">The top bar's label, which follows the claim.</param>
    /// <param name="balance">The panel's own line about the wallet.</param>
    public static GameObject Daily(TextMesh counter, out TextMesh balance)
    {
        var panel = Panel("DailyRewards", Theme.Amber, out var dialog, out var description, out var rewards);
        // The marker is stretched to its parent and has no size of its own, so it fits whichever
        // object holds it. It goes to the script as TodayMarker and is not placed over a cell
        // here.
        dialog.Child(
            Kit.Label("Wallet", "", 38, 600, 50).Tinted(Theme.Slate).At(0, -562).With(new WalletLine()),
            out var wallet)
            .Child(Kit.Picture("Today", Shapes.Rounded(46, stroke: 10)).Stretched(-2)
                .Tinted(Theme.Amber), out var today);
        (rewards.RewardsText, rewards.TodayMarker, balance) = (counter, today, wallet.Get<TextMesh>());
        return panel.With(new DailyRewardsLanguageController
        {
            m_titleText = dialog.CaptionImage(),
            m_titleDescription = description,
            m_claimButtonText = rewards.ClaimButtonGo.CaptionImage(),
        });
    }

    public static GameObject Share()
    {
        var panel = Panel("SharePanel", Theme.Blue, out var dialog, out var description, out var rewards);
        rewards.IsThisSharedRewardPanel = true;
        description.GameObject.Add(new HubCaption("Referral/Description"));
        // Index pairs each container with its position from 0, so the first friend reads "#1".
        foreach (var (friend, container) in rewards.DailyRewardContainers.Index())
        {
            // The day's title is a picture, so it is hidden and a text label takes its place.
            // Copying its position covers both cell shapes: 84 above the centre in a small cell,
            // 250 to the left in the wide one.
            var title = container.ContainerImage.GameObject.FindChild("Title")!.Inactive();
            title.Parent!.Child(Kit.Label("Friend", $"#{friend + 1}", 42, 200, 56).Tinted(Theme.Slate)
                .At(title.Rect.AnchoredX, title.Rect.AnchoredY));
        }

        dialog.Captioned("Referral/Title").Child(HubPopUps.OkButton(ButtonScript.CloseButton).At(0, -470));
        return panel;
    }

    /// <summary>
    /// The controller sits on the group and not on a panel, so it stays active while both panels
    /// are hidden.
    /// </summary>
    public static GameObject Referrals() =>
        Kit.Group("Referrals")
            .Child(Share().Inactive(), out var share)
            .Child(HubPopUps.Welcome().Inactive(), out var welcome)
            .With(new ReferralController { gameSharePanel = share, welcomePanel = welcome });

    private static GameObject Panel(
        string name, Color accent, out GameObject dialog, out Image description, out DailyRewardScript rewards)
    {
        // The list is built once because the cells serve both as children and as the source of the
        // script's containers. Their amounts start empty.
        List<GameObject> cells =
            [.. Enumerable.Range(0, DayCells.Week).Select(day => DayCells.Cell(day, $"Day{day + 1}", ""))];
        // Claim, 560 wide and centred, overlaps the places of NoThanks and Video, so it is meant
        // to be shown without them. NoThanks carries the claim caption despite its name.
        dialog = HubKit.Dialog(880, 1220, accent)
            .Child(HubKit.CaptionSlot("Description", 780, 64, Theme.Navy).At(0, 480), out var line)
            .Child(new GameObject("Days").Sized(DayCells.Width, DayCells.Height).At(0, 44).Children(cells))
            .Child(HubKit.Button("Claim", Theme.Teal, 560, 156).At(0, -440).Inactive(), out var claim)
            .Child(HubKit.Button("NoThanks", Theme.Teal, 440).Captioned("DailyRewards/claim").At(-170, -440)
                .Inactive(), out var plain)
            .Child(Kit.Button("Video", Shapes.Slab(310, 128, 64, Theme.Amber)).FadingWhenIdle().At(235, -440).Inactive()
                .Child(Kit.Icon("Icon", "Icons/Play", 76).At(-52, 0))
                .Child(Kit.Label("Label", "x2", 64, 110, 90).Embossed(Theme.Amber).At(40, 2)), out var video);
        // Days 0, 1 and 6 stand for the first, middle and last cells. Just the last differs in
        // shape, so the first and middle sprites look alike.
        var script = rewards = new DailyRewardScript
        {
            DailyRewardContainers =
                [.. cells.Select(cell => new Container(cell.Get<Image>(), cell.FindChild("Amount")!.Get<TextMesh>()))],
            FirstCointerNonActive = DayCells.Frame(0),
            FirstCointerActive = DayCells.Face(0, Reached),
            MidCointerNonActive = DayCells.Frame(1),
            MidCointerActive = DayCells.Face(1, Reached),
            LastCointerNonActive = DayCells.Frame(DayCells.Week - 1),
            LastCointerActive = DayCells.Face(DayCells.Week - 1, Reached),
            ClaimButtonGo = claim,
            NoThanksGo = plain,
            RewardingVideoButtonGo = video,
        };
        // The lambdas use the local variable because C# does not let a lambda capture an out
        // parameter. Both of these buttons ask for the reward without doubling.
        claim.OnClick(() => script.ClaimButton(enableDoubleRewards: false));
        plain.OnClick(() => script.ClaimButton(enableDoubleRewards: false));
        video.OnClick(script.RewardingVideoButton);
        description = line.Get<Image>();
        return Kit.PopUp(name, dialog).With(script);
    }
}

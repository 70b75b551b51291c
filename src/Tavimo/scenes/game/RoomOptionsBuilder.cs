/*
 * Builds the pop-up with five option slots in a row on a card. Build makes the slots, hangs their
 * roots in the pop-up and gives the same list to RoomObjectPopUpScript. Slot creates one option
 * with its silhouette, image and four alternative buttons, and refers to these nodes from both a
 * script and a RoomObjectOptionsClass record. Place works out beforehand where a slot stands for
 * rows of three, four and five, so showing fewer options needs no new layout.
 */
namespace Tavimo.Scenes;

/// <summary>
/// The pop-up that offers a solved part's other looks. It stands in the world, since the part's flying copy settles
/// into its first slot. The game as shipped never asks for it.
/// </summary>
public static class RoomOptionsBuilder
{
    /// <summary>
    /// The highest number of options. Place shrinks only a row of exactly five, and Slot prepares
    /// rows of three to five, so a change here has to be carried into both.
    /// </summary>
    public const int Slots = 5;

    // Around the flying copy's own order, so that it lands among the slots.
    private const int DimOrder = 21;
    /// <summary>
    /// Equal to FlightOrder in RoomsBuilder, so change the two together. A slot's image sorts one
    /// higher, at 23, and its buttons at 24.
    /// </summary>
    private const int SlotOrder = 22;
    private const int ButtonOrder = 24;

    private const float Pitch = 1.32f;

    /// <summary>
    /// Height of the row in world units. The card is centred 0.15 above it, and Place ends the
    /// slots' rise on it.
    /// </summary>
    private static float RowY => Theme.Pick(-2.4f, -2.6f);

    /// <summary>Switched off, with every slot switched off.</summary>
    public static GameObject Build()
    {
        // ToList matters because the slots are walked twice, once for the children and once for
        // the script. A lazy sequence would run Slot again and leave the script holding nodes that
        // are not in the pop-up.
        var slots = Enumerable.Range(0, Slots).Select(Slot).ToList();
        return new GameObject("RoomObjectPopUp").Inactive()
            .Child(Kit.WorldSprite("Dim", Sprite.Solid, DimOrder).Tinted(Theme.Dim)
                .Set<SpriteView>(view => view.Size = new Vector2(40)).Inactive(), out var dim)
            .Child(Kit.WorldSprite("Card", Shapes.Slab(Theme.Pick(1040, 1360), 480, 64, Theme.Cream, lip: 12), DimOrder)
                .At(0, RowY + 0.15f).Scaled(Theme.Pick(1, 1.5f)).Inactive()
                .Child(Kit.WorldSprite("Banner", Shapes.Slab(640, 120, 60, Theme.Teal), DimOrder).At(0, 1.25f)
                    .Child(Kit.WorldLabel("Title", "", 0.3f, 2.9f, 0.5f, DimOrder).Embossed(Theme.Teal)
                        .Saying("ROOM_OPTIONS_TXT"))), out var card)
            .Children(slots.Select(slot => slot.m_RoOptionGameObjParentRef))
            .With(new RoomObjectPopUpScript
            {
                m_RoomObject_BG = dim,
                m_RoomObject_PopUpBG = card,
                m_RoomObjectsOptionsList = slots,
            });
    }

    /// <summary>
    /// Silhouette and image start without a sprite. The four buttons share one spot in the middle
    /// of their canvas, so they start switched off and would overlap if more than one were shown.
    /// </summary>
    private static RoomObjectOptionsClass Slot(int index)
    {
        var root = new GameObject($"Option{index}").Inactive()
            .Child(Kit.WorldSprite("Frame", Shapes.Slab(230, 300, 40, Theme.Sand, lip: 8), SlotOrder).At(0, 0.1f))
            .Child(Kit.WorldSprite("Silhouette", null, SlotOrder).Tinted(Theme.Navy.WithAlpha(0.25f)).At(0, 0.3f),
                out var silhouette)
            .Child(Kit.WorldSprite("Image", null, SlotOrder + 1).At(0, 0.3f), out var image)
            .Child(Kit.WorldCanvas("Buttons", 210, 76, ButtonOrder).At(0, -0.4f)
                .Child(Button("ClaimButton", Theme.Teal).Child(Caption().Saying("CLAIM_TXT")), out var claim)
                .Child(Button("AdsButton", Theme.Pink)
                    .Child(Kit.Icon("Icon", "Icons/Video", 42).At(-58, 0))
                    .Child(Caption().Sized(110, 56).At(22, 0).Saying("FREE_COINS_POPUP_BUTTON_TXT")), out var ads)
                .Child(Button("CoinsButton", Theme.Amber)
                    .Child(Kit.Icon("Icon", "Icons/Coin", 42).At(-52, 0))
                    .Child(Caption().Sized(100, 56).At(24, 0)), out var coins)
                .Child(Button("GemsButton", Theme.Blue)
                    .Child(Kit.Icon("Icon", "Icons/BonusStar", 42).At(-52, 0))
                    .Child(Caption().Sized(100, 56).At(24, 0)), out var gems));
        // Added after the chain, because the script refers to the finished root and to the nodes
        // given out on the way. Index 0 is the exception among the slots: it alone fires the
        // animation-complete action, and it alone does not wait for the animation to activate its
        // buttons.
        root.Add(new RoomObjectOptionScript
        {
            m_CurrentOptionIndex = index,
            m_OptionObj = root,
            m_OptionSilhouetteObj = silhouette,
            m_OptionSilhoutteSpriteRef = silhouette.Get<SpriteView>(),
            m_OptionMainImageObj = image,
            m_OptionMainImageSpriteRef = image.Get<SpriteView>(),
            m_OptionClaimButtonObjRef = claim,
            m_OptionClaimButtonTxtComponent = claim.FindInChildren<TextMesh>()!,
            m_OptionAdsButtonObjRef = ads,
            m_OptionAdsButtonTxtComponent = ads.FindInChildren<TextMesh>()!,
            m_OptionCoinsButtonObjRef = coins,
            m_OptionCoinsButtonTxtComponent = coins.FindInChildren<TextMesh>()!,
            m_OptionGemsButtonObjRef = gems,
            m_OptionGemsButtonTxtComponent = gems.FindInChildren<TextMesh>()!,
            m_ActivateTheButtonsAfterAnimation = index != 0,
            m_EnableFiringAnimCompleteAction = index == 0,
            m_ObjectPositionsClass = [.. Enumerable.Range(3, 3).Select(count => Place(index, count))],
        });
        // Points at the same nodes as the script above, so a node replaced in one has to be
        // replaced in the other. The first slot is named "Default", the next ones "Option 1" to
        // "Option 4".
        return new RoomObjectOptionsClass
        {
            m_RoOptionName = index == 0 ? "Default" : $"Option {index}",
            m_RoOptionGameObjParentRef = root,
            m_RoOptionSilhoutteObjRef = silhouette,
            m_RoOptionSilhoutteSpriteObjRef = silhouette.Get<SpriteView>(),
            m_RoOptionMainImageObjRef = image,
            m_RoOptionImageSpriteObjRef = image.Get<SpriteView>(),
            m_RoOptionClaimButtonObjRef = claim,
            m_RoOptionAdsButtonObjRef = ads,
            m_RoOptionCoinsButtonObjRef = coins,
            m_RoOptionGemsButtonObjRef = gems,
        };
    }

    // A row across the card, which rises from below the screen; five slots are drawn smaller to fit.
    private static ObjectPositionClass Place(int index, int count)
    {
        // In portrait a row of five is drawn at 0.82 and shorter rows at full size; in landscape
        // all rows use 1.5.
        var scale = Theme.Pick(count == 5 ? 0.82f : 1, 1.5f);
        // Centres the row on x = 0. The first of three slots in portrait stands at (0 - 1) × 1.32
        // = -1.32, and the first of five at -2 × 1.32 × 0.82, about -2.16. The division by 2f
        // keeps the half step that a row of four needs. A slot whose index is beyond the count
        // still gets a position, past the row's right end.
        var x = (index - (count - 1) / 2f) * Pitch * scale;
        return new ObjectPositionClass(
            $"{count}", new Vector3(x, -8, 0), new Vector3(x, RowY, 0), new Vector3(scale, scale, 1));
    }

    /// <summary>
    /// Switched off, since the buttons of a slot are alternatives in the same place.
    /// </summary>
    private static GameObject Button(string name, Color color) =>
        Kit.Button(name, Shapes.Slab(200, 72, 36, color, lip: 6)).Inactive();

    /// <summary>
    /// The size suits a caption alone on its button. Captions that share the button with an icon
    /// are narrowed and moved aside by the caller.
    /// </summary>
    private static GameObject Caption() => Kit.Label("Label", "", 36, 170, 56).Embossed(Theme.Teal);
}

/*
 * Builds the world-space buttons around the letter circle, each a round face or picture with a
 * collider and a power-up script. Selling adds the count badge and price tag to the two hint
 * buttons and links them to their script, while shuffle, bonus and gift are wired by their own
 * methods. Beside then gives a button its starting place and a SpritePlacement, with different
 * rules for portrait and landscape. The pop-ups are passed in and are only switched on from here.
 */
using TVM.Core.PowerUps;

namespace Tavimo.Scenes;

/// <summary>The buttons on either side of the letter circle.</summary>
public static class PowerUpsBuilder
{
    /// <summary>
    /// Faces sort at 9, badges and price tags at 11, and a tag's coin and price at 12, so each
    /// layer covers the one before.
    /// </summary>
    private const int Order = 9;
    /// <summary>
    /// Multiplied by 3.5 to give the x offset, so the sign carries the side. Beside also compares
    /// its argument with Right, so pass one of these two constants and not a value in between.
    /// </summary>
    private const float Left = -1;
    private const float Right = 1;

    // Heights above the circle's centre, for a circle of portrait size.
    private const float Top = 1.25f;
    private const float Middle = 0.1f;
    private const float Bottom = -1.3f;

    /// <summary>The root goes on and off with the circle. Its children are the buttons.</summary>
    /// <param name="giftsPopUp">What the gift button switches on.</param>
    public static GameObject Build(GameObject bonusPopUp, GameObject? giftsPopUp) =>
        new GameObject("PowerUps")
            .Child(ShuffleButton().Beside(Left, Top))
            .Child(BonusButton(bonusPopUp).Beside(Left, Bottom))
            .Child(Button("HintButton", Theme.Amber, "Icons/Bulb").Selling(new HintPowerUpScript()).Beside(Right, Top))
            .Child(Button("DoubleHintButton", Theme.Amber, "Icons/TwoBulbs").With(new CanvasGroup())
                .Selling(new TwoLettersPowerUpScript()).Beside(Right, Middle))
            .Child(GiftButton(giftsPopUp).Beside(Right, Bottom));

    /// <summary>Its whole face is one picture, which follows the ladder of gifts.</summary>
    public static GameObject GiftButton(GameObject? giftsPopUp) =>
        Kit.WorldIcon("GiftButton", "Gifts/Gift_0", 0.64f, Order)
            .With(new BoxCollider { Size = new Vector2(0.7f) })
            .Child(Kit.Badge(Order + 2), out var tag)
            .With(new FreeCoinsPowerUpScript
            {
                m_PricetagObjRef = tag,
                m_PriceTagTextLabel = tag.FindInChildren<WorldText>(),
                m_FreeCoinsPowerUpEvent = () => giftsPopUp?.SetActive(true),
            });

    /// <summary>The look of the bonus button alone, to show it above a pop-up's dimming.</summary>
    public static GameObject BonusFace(string name, int order) =>
        Kit.RoundButton(name, Theme.Violet, "Icons/BonusStar", order)
            .Set<Collider>(collider => collider.Enabled = false);

    private static GameObject Button(string name, Color color, string icon) =>
        Kit.RoundButton(name, color, icon, Order);

    /// <summary>
    /// A free shuffle gets no price tag. Any other type gets the tag but not the count badge that
    /// Selling adds. The cost is set in the initialiser because PriceTag reads it at once.
    /// </summary>
    private static GameObject ShuffleButton()
    {
        var shuffle = new ShufflePowerUpScript
        {
            m_PowerUpConsumption = TavimoVariables.ShufflePowerup_Consumptiontype,
            m_CointRequiredToUseThisPowerUp = TavimoVariables.ShufflePowerup_CostOfPerConsumption,
        };
        var button = Button("ShuffleButton", Theme.Teal, "Icons/Shuffle").With(shuffle);
        return shuffle.m_PowerUpConsumption == ConsumptionType.Free ? button : button.Child(PriceTag(shuffle));
    }

    /// <summary>
    /// BonusFace switches the collider off so that a copy shown above a pop-up takes no presses;
    /// the real button has to switch it on again.
    /// </summary>
    private static GameObject BonusButton(GameObject popUp) =>
        BonusFace("BonusButton", Order).Set<Collider>(collider => collider.Enabled = true)
            .With(new BounsPowerUpScript())
            .With(new TVMButtonScript
            {
                CurrentButtonType = ButtonsEnum.BonusButton,
                m_Events = () => popUp.SetActive(true),
            });

    /// <summary>
    /// Links the badge, its text and the tag to the power-up before attaching it, so the script
    /// already has its references when it joins the button.
    /// </summary>
    private static GameObject Selling(this GameObject button, PowerUp powerUp)
    {
        button.Child(Kit.Badge(Order + 2), out var badge).Child(PriceTag(powerUp), out var tag);
        powerUp.m_PowerUpAvailableCountObjRef = badge;
        powerUp.m_PowerUpAvailableTextLabel = badge.FindInChildren<WorldText>();
        powerUp.m_PricetagObjRef = tag;
        return button.With(powerUp);
    }

    /// <summary>
    /// The cost is turned into text once, here, so a later change to the power-up's cost does not
    /// reach the label by itself.
    /// </summary>
    private static GameObject PriceTag(PowerUp powerUp) =>
        Kit.WorldSprite("PriceTag", Shapes.Slab(116, 50, 25, Theme.Cream, lip: 5), Order + 2).At(0, -0.39f)
            .Child(Kit.WorldIcon("Coin", "Icons/Coin", 0.19f, Order + 3).At(-0.165f, 0))
            .Child(Kit.WorldLabel("Price", $"{powerUp.m_CointRequiredToUseThisPowerUp}", 0.18f, 0.32f, 0.24f, Order + 3)
                .At(0.1f, 0));

    /// <summary>Starts off the screen: past its side in portrait, and below it in landscape.</summary>
    private static GameObject Beside(this GameObject button, float side, float height)
    {
        var placement = new SpritePlacement { setGlobalPos = true, NoSprite = true };
        if (Screen.IsLandscape)
        {
            // For the hint button, side 1 and height 1.25, y is -1.55 + 1.25 × 1.6 = 0.45, and the
            // button starts at (7.9, -7.55), eight units below its place. DistanceY is worked out
            // from y itself, not from the lowered start.
            const float Scale = 1.6f;
            var y = -1.55f + height * Scale;
            button.Scaled(Scale).At(4.4f + side * 3.5f, y - 8);
            placement.VerticalEnable = true;
            placement.DistanceY = button.Get<SpriteView>().Bounds.Height - 5 - y;
        }
        else
        {
            // The same hint button starts at (3.5, -1.5) here. Only horizontal placement is
            // enabled in portrait, so the height set on this line is the one that counts.
            button.At(side * 3.5f, -2.75f + height);
            (placement.HorizontalEnable, placement.Right, placement.Distance) = (true, side == Right, 0.56f);
        }

        return button.With(placement);
    }
}

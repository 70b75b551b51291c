using TVM.Core.PowerUps;

namespace Tavimo;

/// <summary>The gift button. Its picture and its tag show how many of the day's free gifts are claimed.</summary>
public sealed class FreeCoinsPowerUpScript : PowerUp
{
    private const int LastPicture = 5;

    /// <summary>Redraws the button for the number of gifts claimed.</summary>
    public static Action<int>? m_FCPTextLabelAction;

    /// <summary>What the button does.</summary>
    public Action? m_FreeCoinsPowerUpEvent;

    /// <summary>Nothing that happens on the game screen holds such a button off.</summary>
    public bool m_IsThisButtonInHomeScreen;

    public FreeCoinsPowerUpScript() => m_CurrentPowerUpType = PowerUpType.FreeCoins;

    public override void PowerUpButtonMethod(GameObject hit)
    {
        if (m_IsThisButtonInHomeScreen || !PlayerIsOccupied)
        {
            TakePress(hit, FreeCoinsPowerupMethod);
        }
    }

    /// <summary>Acts at once on behalf of another object, whatever else is going on.</summary>
    public void ButtonMethod(GameObject sender)
    {
        Log.Info($"Gifts asked for by {sender.Name}");
        FreeCoinsPowerupMethod();
    }

    public void FreeCoinsPowerupMethod() => m_FreeCoinsPowerUpEvent?.Invoke();

    public void UpdateFCP_TxtLabel(int step)
    {
        m_PricetagObjRef?.SetActive(step is >= 1 and <= LastPicture);
        m_PriceTagTextLabel?.Text = $"{step}";
        if (step >= 1)
        {
            TavimoGameObjScript.SetGameObjSpriteFromResourceFolder(
                GameObject, $"Gifts/Gift_{Math.Min(step, LastPicture)}");
        }
    }

    public override void DeInIt()
    {
        base.DeInIt();
        m_FCPTextLabelAction -= UpdateFCP_TxtLabel;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        m_FCPTextLabelAction += UpdateFCP_TxtLabel;
        UpdateFCP_TxtLabel(TavimoPlayerPerfs.FCP_ActivationButtonIndexValue);
    }
}

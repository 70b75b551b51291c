namespace Tavimo;

/// <summary>Where the game asks for a rating. With no dialog to show, it lets the game go on at once.</summary>
public sealed class RateUsPopUpScript : Component
{
    public bool m_RateUsPopUpActive;

    public static RateUsPopUpScript? m_RateUsPopupInstance { get; private set; }

    public void ActivateRateUsPopUp(Action closed)
    {
        m_RateUsPopUpActive = true;
        closed();
    }

    protected override void OnWake() => m_RateUsPopupInstance = this;
}

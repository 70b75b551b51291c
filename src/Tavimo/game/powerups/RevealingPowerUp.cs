using TVM.Core.PowerUps;

namespace Tavimo;

/// <summary>What the hint and the double hint share: free uses from a saved stock first, then coins.</summary>
public abstract class RevealingPowerUp : PowerUp
{
    private readonly TavimoTextScript texts = new();

    /// <summary>The saved stock.</summary>
    protected abstract int FreeUses { get; set; }

    protected abstract int LettersRevealed { get; }

    private static bool WordIsOver =>
        GameManager.GM_Instance is { m_IsLevelCompleteScreenActive: true } or { m_FoundCorrectWord: true }
        || RoomsManager.m_RoomManagerInstance.m_EnablingRoomPartActive;

    public override void PowerUpButtonMethod(GameObject hit)
    {
        if (!PlayerIsOccupied && !WordIsOver)
        {
            TakePress(hit, UseIfItHelps);
        }
    }

    /// <summary>Shows the badge while there are free uses, and the price tag once there are none.</summary>
    public void GetAndSetConsumptionType()
    {
        var free = FreeUses > 0;
        m_PowerUpConsumption = free ? ConsumptionType.Free : ConsumptionType.RequiresCoins;
        m_PowerUpAvailableCountObjRef?.SetActive(free);
        m_PricetagObjRef?.SetActive(!free);
        UpdatePowerUpCountMethod();
    }

    public void UpdatePowerUpCountMethod()
    {
        if (m_PowerUpAvailableTextLabel is { } badge)
        {
            texts.SetText(badge, $"{FreeUses}");
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();

        // Back with its mode, it reads the stock afresh: it hears of no grant while it is away.
        GetAndSetConsumptionType();
    }

    protected abstract void Use(ConsumptionType payment);

    protected void PayAndReveal(ConsumptionType payment, Action? reveal)
    {
        if (payment == ConsumptionType.Free)
        {
            FreeUses--;
            GetAndSetConsumptionType();
        }
        else if (!PayCoins())
        {
            return;
        }

        TVMSoundsMasterScript.SetAndPlayAudioClip(TVMSoundsMasterScript.m_HintSfx, 0);
        reveal?.Invoke();
    }

    // During the squeeze an earlier hint or a swipe may have finished the word, and then nothing is charged.
    private void UseIfItHelps()
    {
        if (!WordBoxScript.m_IsWordBoxesDoneAnimating
            && GameManager.GM_Instance.m_WordBoxScriptRef.HiddenLetterCount >= LettersRevealed)
        {
            GetAndSetConsumptionType();
            Use(m_PowerUpConsumption);
        }
    }
}

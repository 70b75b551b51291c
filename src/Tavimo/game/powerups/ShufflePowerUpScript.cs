using TVM.Core.PowerUps;

namespace Tavimo;

/// <summary>The power-up that deals the circle's letters anew.</summary>
public sealed class ShufflePowerUpScript : PowerUp
{
    public static Action? m_ShufflePowerUpAction;

    /// <summary>Closes the input gate. The circle clears it when the letters have moved.</summary>
    public static bool m_ShufflePowerUpActive;

    public ShufflePowerUpScript() => m_CurrentPowerUpType = PowerUpType.Shuffle;

    public override void PowerUpButtonMethod(GameObject hit)
    {
        if (!PlayerIsOccupied && !GameManager.GM_Instance.m_IsLevelCompleteScreenActive)
        {
            TakePress(hit, () => ShufflePowerUpMethod(m_PowerUpConsumption));
        }
    }

    public void ShufflePowerUpMethod(ConsumptionType payment)
    {
        // A swipe that began during the squeeze must not have its letters pulled from under its line.
        if (LineScriptManager.IsPlayerDrawingTheLine)
        {
            return;
        }

        if (payment == ConsumptionType.RequiresCoins)
        {
            if (!PayCoins())
            {
                return;
            }

            TVMSoundsMasterScript.SetAndPlayAudioClip_UsingAudioSource2(TVMSoundsMasterScript.m_ShuffleSfx, 0);
        }

        m_ShufflePowerUpActive = true;
        m_ShufflePowerUpAction?.Invoke();
    }
}

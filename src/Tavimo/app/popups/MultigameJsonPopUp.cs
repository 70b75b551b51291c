namespace MultigameJSON.UI.PopUp;

/// <summary>The life cycle that the hub's pop-ups share. Each binds its own buttons to the operations below.</summary>
public abstract class MultigameJsonPopUp : Component
{
    public delegate void PopUPRewardsDelegate();

    public static PopUPRewardsDelegate? popUpRewardEvent;
    public static PopUPRewardsDelegate? ActivatePopUpEvent;

    /// <summary>Set-up on waking.</summary>
    public abstract void InitAwake();

    /// <summary>Set-up on the first frame.</summary>
    public abstract void Init();

    /// <summary>The opening animation, run right after <see cref="Init"/>.</summary>
    public abstract void EnablePopUpAnimation();

    public abstract void CloseButtonPerform();

    /// <summary>The main button's action.</summary>
    public abstract void PopUpButtonPerfom();

    public abstract void RewardsPerform();

    /// <summary>Gives the reward for a video that was watched to its end.</summary>
    public virtual void VideoRewardsPerform() { }

    protected override void OnWake() => InitAwake();

    protected override void OnFirstFrame()
    {
        Log.Info($"Opening {GetType().Name}");
        Init();
        EnablePopUpAnimation();
    }
}

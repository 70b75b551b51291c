using Brickle.Core.Game.Powerup;
using Brickle.Core.UI;

namespace Brickle.Core.Game;

// The power-ups, the forced shuffle of a stack that is too tall, and when the player may begin to use them.
public partial class BrickleGameModeMain_Tavi
{
    private const float SettleSeconds = 1.75f;

    /// <summary>
    /// Set when a stack reaches the marker. From then on every power-up press of that room part is free, until the next
    /// part's first look finds its stack clear of the marker.
    /// </summary>
    public static bool manualSuffle;

    /// <summary>Asks for another look at the stack's height.</summary>
    public static bool checkForReShuffling;

    public static bool isTutorialActive;
    public static bool isTutorialDonePlaying;

    /// <summary>The marker above the board. A stack that reaches it is shuffled.</summary>
    public required SpriteView collider1;

    /// <summary>What the blocks stand on. It appears with them.</summary>
    public required GameObject m_Tray;

    // Whether a stack of this part has reached the marker.
    private bool colliding;

    public virtual void OnPowerupButtonHintPress(BrickleUIView_Tavi view) =>
        CreatePowerup(new BrickleHintPowerup_Tavi()).Perform();

    public virtual void OnPowerupButtonTipPress(BrickleUIView_Tavi view) =>
        CreatePowerup(new BrickleTipPowerup_Tavi()).Perform();

    public virtual void OnPowerUpRocketButtonTipPress(BrickleUIView_Tavi view) =>
        CreatePowerup(new BrickleRocketTipPowerup_Tavi()).RocketPowerUpPerform();

    public virtual void OnPowerupButtonShufflePress(BrickleUIView_Tavi view)
    {
        CreatePowerup(new BrickleShufflePowerup_Tavi()).Perform();
        CellColliderEnablerMethod();

        // The frames follow the new stack, so that none marks a word that can no longer be read.
        UpdateSolvableWordsHighlight();
    }

    public virtual BricklePowerup_Tavi CreatePowerup(BricklePowerup_Tavi powerup)
    {
        powerup.Init(this);
        powerup.OnPowerupComplete += OnPoweupComplete;
        return powerup;
    }

    public virtual void Shuffle() => Grid.RefenerateGrid(WordsRemaining);

    /// <summary>Goes by where the blocks will rest: on their way down they all pass the marker.</summary>
    public void Letters_Colliders_Method()
    {
        var touching = Grid.GridLookup.FetchAll().Exists(cell => Grid.RestingBounds(cell).Overlaps(collider1.Bounds));
        collider1.Color = touching ? new Color(1, 0, 0) : Color.White;
        collider1.Enabled = touching;
        if (touching)
        {
            Log.Info("colliding-1");
            (colliding, manualSuffle) = (true, true);
            GameView!.ShuffleForTheGame();
        }
        else if (!colliding && manualSuffle)
        {
            Log.Info("manually shuffled more than once!");
            manualSuffle = false;
        }
    }

    /// <summary>Opens the hint and tip buttons, unless the tutorial is still running.</summary>
    public void CellColliderEnablerMethod()
    {
        if (isTutorialActive && !isTutorialDonePlaying)
        {
            return;
        }

        Grid.GridLookup.FetchAll().ForEach(cell => cell.GameObject.Get<BoxCollider>().Enabled = true);
        isTutorialDonePlaying = false;
        ViewController?.isBrickleViewInstanceActive = false;
    }

    protected override void OnFirstFrame()
    {
        CallAfter(SettleSeconds, Letters_Colliders_Method);
        CallAfter(SettleSeconds, CellColliderEnablerMethod);
    }

    protected override void OnFrame()
    {
        if (checkForReShuffling)
        {
            checkForReShuffling = false;
            CallAfter(SettleSeconds, Letters_Colliders_Method);
        }

        if (isTutorialDonePlaying)
        {
            CellColliderEnablerMethod();
        }
    }

    private static void OnPoweupComplete(BricklePowerup_Tavi powerup)
    {
        Log.Info("on powerup complete!!");
        powerup.UnInit();
    }
}

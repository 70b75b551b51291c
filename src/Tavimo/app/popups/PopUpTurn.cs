namespace Tavimo;

/// <summary>
/// Shows one pop-up at a time. One that opens while another shows waits, unseen and out of reach, until those before
/// it have closed, and then opens as it would have; so none covers another that still waits for the player. A
/// pop-up inside another one opens with it or over it.
/// </summary>
public sealed class PopUpTurn : Component, IEntrance
{
    private static readonly List<PopUpTurn> Showing = [];
    private static readonly List<PopUpTurn> Waiting = [];
    private static bool _steppingBack;

    /// <summary>Opens at once over any other, as the notice of a lost connection must.</summary>
    public bool OpensOverAll { get; set; }

    /// <summary>
    /// Lets every other go first, even one that opens after it: it steps back until they have closed. For a pop-up that
    /// leads off the screen, which would leave behind any that waits.
    /// </summary>
    public bool GivesWay { get; set; }

    public bool MayEnter()
    {
        if (Waiting.Contains(this))
        {
            return false;
        }

        Showing.RemoveAll(static shown => shown.GameObject.IsDestroyed);
        if (OpensOverAll || IsWithinAnother || Showing.Count == 0)
        {
            return true;
        }

        if (!GivesWay && Showing.TrueForAll(static shown => shown.GivesWay))
        {
            Array.ForEach([.. Showing], static shown => shown.StepBack());
            return true;
        }

        Enqueue(this);
        return false;
    }

    public void Withdrawn() => Waiting.Remove(this);

    protected override void OnEnable() => Showing.Add(this);

    protected override void OnDisable()
    {
        Showing.Remove(this);
        if (!_steppingBack)
        {
            LetTheNextIn();
        }
    }

    private bool IsWithinAnother => GameObject.Parent?.FindInParents<PopUpTurn>() is not null;

    /// <summary>Those that give way wait behind all the others.</summary>
    private static void Enqueue(PopUpTurn turn)
    {
        var firstToGiveWay = Waiting.FindIndex(static waiting => waiting.GivesWay);
        Waiting.Insert(turn.GivesWay || firstToGiveWay < 0 ? Waiting.Count : firstToGiveWay, turn);
    }

    // One whose place is switched off meanwhile comes on with it later, and lets the next one go first.
    private static void LetTheNextIn()
    {
        Waiting.RemoveAll(static turn => turn.GameObject.IsDestroyed);
        while (Showing.Count == 0 && Waiting.Count > 0)
        {
            var next = Waiting[0];
            Waiting.RemoveAt(0);
            next.GameObject.LetIn();
        }
    }

    private void StepBack()
    {
        _steppingBack = true;
        Enqueue(this);
        GameObject.HoldBack();
        _steppingBack = false;
    }
}

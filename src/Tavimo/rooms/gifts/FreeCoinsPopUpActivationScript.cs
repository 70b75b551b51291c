namespace Tavimo;

/// <summary>Works out the day count for the ladder of free gifts when the game screen starts.</summary>
public sealed class FreeCoinsPopUpActivationScript : Component
{
    public static int currentDayValue { get; private set; }

    protected override void OnFirstFrame()
    {
        new DateCalculationEventListenerScript().CalculateDate();
        currentDayValue = (int)DateCalculationEventListenerScript.totalDays;
    }
}

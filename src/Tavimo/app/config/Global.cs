namespace Tavimo;

/// <summary>Random numbers and debug logging for the hub.</summary>
public static class Global
{
    public static float CalculateCustomRandomNumber(float min, float max) => (max - min) * Dice.Value + min;

    /// <summary>A whole number; both bounds can come up.</summary>
    public static float CalculateCustomRandomrandomInt(float min, float max) =>
        (float)Math.Floor((max - min + 1.0) * Dice.Value + min);

    public static void DebugMethod(string message)
    {
        if (SDKIDs.enableDebugLogsInThisProject)
        {
            Log.Info(message);
        }
    }
}

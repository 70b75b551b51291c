namespace Tavimo;

/// <summary>The coins of the current language, which the hub and all of its games share.</summary>
public static class HubWallet
{
    public static int Coins
    {
        get => SDKDataHolder.GetPlayerCoins(Language);
        set => SDKDataHolder.SetPlayerCoins(Language, value);
    }

    private static string Language =>
        LanguageSwitchManager.LanguageSwitchManagerInstance.currentSelectedPlayer.ToString();

    /// <summary>Saves the starting balance of a wallet that has never been written.</summary>
    public static void Open() => SDKDataHolder.SetPlayerCoins(Language, Coins);
}

namespace Tavimo;

/// <summary>
/// Keeps its label on the wallet's balance as it stands, whatever paid into it since the label was written.
/// </summary>
public sealed class WalletLine : Component
{
    private TextMesh? _label;
    private int? _shown;

    public static string For(int coins) => $"Coins : {coins}";

    protected override void OnWake() => _label = GameObject.Get<TextMesh>();

    protected override void OnEnable() => Show();

    protected override void OnFrame() => Show();

    // Written only when the balance moves, so that a still hub allocates nothing.
    private void Show()
    {
        if (_shown != HubWallet.Coins)
        {
            _shown = HubWallet.Coins;
            _label!.Text = For(HubWallet.Coins);
        }
    }
}

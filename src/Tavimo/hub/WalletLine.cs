namespace Tavimo;

/// <summary>Keeps its label on the wallet's balance as it stands, whatever paid into it since the label was written.</summary>
public sealed class WalletLine : Component
{
    private TextMesh? _label;

    public static string For(int coins) => $"Coins : {coins}";

    protected override void OnWake() => _label = GameObject.Get<TextMesh>();

    protected override void OnEnable() => Show();

    protected override void OnFrame() => Show();

    private void Show()
    {
        var line = For(HubWallet.Coins);
        if (_label!.Text != line)
        {
            _label.Text = line;
        }
    }
}

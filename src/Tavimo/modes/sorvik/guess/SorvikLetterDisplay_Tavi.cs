namespace Tavimo;

/// <summary>A label that follows an observed text. The game screen keeps it hidden.</summary>
public sealed class SorvikLetterDisplay_Tavi : Component
{
    public required TextMesh letterDisplay;

    public TVMObserver<string> LetterDisplayString { get; } = new("");

    protected override void OnEnable() => LetterDisplayString.AddListener(Show);

    protected override void OnDisable() => LetterDisplayString.RemoveListener(Show);

    protected override void OnFirstFrame()
    {
        LetterDisplayString.Value = "Hello!!";
        LetterDisplayString.Invoke();
    }

    private void Show(string text) => letterDisplay.Text = text;
}

namespace Tavimo.Playtest;

/// <summary>The benchmark's measurements, each beside its target.</summary>
public sealed class Figures
{
    private readonly List<string> _lines = [];

    public bool AllMet { get; private set; } = true;

    public void Add(string name, double value, string unit, double atMost) =>
        Add(name, value, unit, $"at most {atMost}", value <= atMost);

    public void AddAtLeast(string name, double value, string unit, double atLeast) =>
        Add(name, value, unit, $"at least {atLeast}", value >= atLeast);

    /// <exception cref="PlaytestException">A target was missed; the message is the whole report.</exception>
    public string Report() => AllMet ? ToString() : throw new PlaytestException($"A target was missed.\n{this}");

    public override string ToString() => string.Join('\n', _lines);

    private void Add(string name, double value, string unit, string target, bool met)
    {
        AllMet &= met;
        _lines.Add($"{name,-60}{value,10:0.##} {unit,-7} {target}{(met ? "" : "  MISSED")}");
    }
}

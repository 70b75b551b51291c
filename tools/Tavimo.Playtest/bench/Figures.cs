namespace Tavimo.Playtest;

/// <summary>The benchmark's measurements, each beside the most that it may be.</summary>
public sealed class Figures
{
    private readonly List<string> _lines = [];
    private bool _missed;

    public void Add(string name, double value, string unit, double atMost)
    {
        _missed |= value > atMost;
        _lines.Add($"{name,-48}{value,10:0.##} {unit,-7} at most {atMost:0.##}{(value > atMost ? "  MISSED" : "")}");
    }

    /// <exception cref="PlaytestException">A target was missed; the message is the whole report.</exception>
    public string Report() => _missed ? throw new PlaytestException(ToString()) : ToString();

    public override string ToString() => string.Join('\n', _lines);
}

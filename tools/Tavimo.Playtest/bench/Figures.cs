using System.Text.Json;

namespace Tavimo.Playtest;

/// <summary>The benchmark's measurements, each beside its target.</summary>
/// <remarks>Kept in lists of the framework's types, which a fresh copy of the program fills as they are.</remarks>
public sealed class Figures
{
    private readonly List<string> _lines = [];
    private readonly List<string> _missed = [];

    public bool AllMet => _missed.Count == 0;

    /// <summary>The size of the window that the rows added now were measured in, if any, as "540x960".</summary>
    public string? Window { get; set; }

    public void Add(string name, double value, string unit, double atMost) =>
        Add(name, value, unit, $"at most {atMost}", value <= atMost);

    public void AddAtLeast(string name, double value, string unit, double atLeast) =>
        Add(name, value, unit, $"at least {atLeast}", value >= atLeast);

    /// <summary>Writes the rows, for another program to take in with <see cref="AddFrom"/>.</summary>
    public void Save(string file) =>
        File.WriteAllText(file, JsonSerializer.Serialize<List<string>[]>([_lines, _missed]));

    public void AddFrom(string file)
    {
        var lists = JsonSerializer.Deserialize<List<string>[]>(File.ReadAllText(file))!;
        _lines.AddRange(lists[0]);
        _missed.AddRange(lists[1]);
    }

    /// <exception cref="MissedTargetsException">A target was missed; the message is the table and what missed.</exception>
    public string Report() => AllMet
        ? ToString()
        : throw new MissedTargetsException($"{this}\n{_missed.Count} missed: {string.Join("; ", _missed)}");

    public override string ToString() => string.Join('\n', _lines);

    private void Add(string name, double value, string unit, string target, bool met)
    {
        name = Window is null ? name : $"{Window} {name}";
        if (!met)
        {
            _missed.Add(name);
        }

        _lines.Add($"{name,-68}{value,10:0.##} {unit,-7} {target}{(met ? "" : "  MISSED")}");
    }
}

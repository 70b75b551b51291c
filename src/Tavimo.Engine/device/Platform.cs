namespace Tavimo.Engine;

/// <summary>All that a run learns from the outside world. The window hands in the real thing, a test its own.</summary>
public sealed record Platform
{
    /// <summary>The only folder that is written to.</summary>
    public required string DataFolder { get; init; }

    public required string ContentFolder { get; init; }

    public required Func<DateTime> Now { get; init; }

    public required Func<bool> IsOnline { get; init; }

    public required Action<Uri> OpenLink { get; init; }

    public required int Seed { get; init; }

    public bool Landscape { get; init; }

    /// <summary>False in a headless run, which prepares no pictures and does not wait for the disk.</summary>
    public bool HasDisplay { get; init; } = true;
}

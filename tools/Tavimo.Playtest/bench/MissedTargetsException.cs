namespace Tavimo.Playtest;

/// <summary>The benchmark measured everything, and some figures missed their targets. The message is the report.</summary>
public sealed class MissedTargetsException(string report) : Exception(report);

/*
 * Lets a test observe a component from outside: life-cycle calls and clicks go into the given list
 * as name and call, so probes sharing a list show their relative order. Frames and pointer samples
 * are not listed; they only run the optional hooks, and an exception from a hook passes on to the
 * caller.
 */
namespace Tavimo.Tests;

/// <summary>Writes down every call that it gets.</summary>
internal sealed class Probe(string name, List<string> calls) : Component, IPressTarget
{
    public Action? EveryFrame { get; init; }

    public Action? EveryPointerSample { get; init; }

    public void OnClick() => calls.Add($"{name} click");

    protected override void OnWake() => calls.Add($"{name} wake");

    protected override void OnEnable() => calls.Add($"{name} enable");

    protected override void OnFirstFrame() => calls.Add($"{name} first");

    protected override void OnPointer() => EveryPointerSample?.Invoke();

    protected override void OnFrame() => EveryFrame?.Invoke();

    protected override void OnDisable() => calls.Add($"{name} disable");

    protected override void OnDestroy() => calls.Add($"{name} destroy");
}

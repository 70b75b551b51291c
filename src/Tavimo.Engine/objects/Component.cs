namespace Tavimo.Engine;

/// <summary>
/// A behaviour or a look of a <see cref="Engine.GameObject"/>. Components are called in the order they were built.
/// </summary>
public abstract class Component
{
    private static long _built;

    private GameObject? _owner;
    private bool _enabled = true;
    private bool _awake;
    private bool _destroyed;

    public GameObject GameObject =>
        _owner ?? throw new InvalidOperationException($"{GetType().Name} is not on an object yet.");

    /// <summary>A disabled component still wakes, but gets no other call.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (IsRunning != ShouldRun)
            {
                LifeCycle.Settle([this]);
            }
        }
    }

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => _destroyed || _owner is { IsDestroyed: true };

    internal long BuildOrder { get; } = _built++;

    internal bool HadFirstFrame { get; private set; }

    /// <summary>Grows whenever what this component shows changes, whether its object is active or not.</summary>
    internal long LookStamp { get; private set; }

    internal bool IsOnActiveObject => !_destroyed && _owner is { ActiveInHierarchy: true };

    private bool ShouldRun => _enabled && IsOnActiveObject;

    /// <summary>Takes this component off its object for good.</summary>
    public void DestroyComponent()
    {
        if (_destroyed)
        {
            return;
        }

        _destroyed = true;
        StopIfDue();
        End();
        _owner?.Detach(this);
    }

    /// <summary>Calls back once, even if the object is switched off by then, but not once it is destroyed.</summary>
    public void CallAfter(float seconds, Action callback) => DelayedCalls.Add(this, seconds, null, callback);

    public void CallEvery(float firstAfter, float period, Action callback) =>
        DelayedCalls.Add(this, firstAfter, period, callback);

    /// <summary>Cancels this component's delayed calls of one method, or all of them.</summary>
    public void CancelCalls(Action? callback = null) => DelayedCalls.Cancel(this, callback);

    /// <summary>Ends every routine that is held in a wait tied to this component.</summary>
    public void StopRoutines() => Wait.Drop(this, onlyWhileActive: false);

    /// <summary>Once, when the object first becomes active. Everything built with it already exists.</summary>
    protected virtual void OnWake() { }

    /// <summary>After everything that became active with this object has woken.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Once, after everything that became active with this object is enabled, before it is drawn.</summary>
    protected virtual void OnFirstFrame() { }

    /// <summary>
    /// For every sample of the <see cref="Pointer"/>: once a frame, or many times along a fast swipe.
    /// Code that follows the pointer belongs here, so that it misses nothing on the way.
    /// </summary>
    protected virtual void OnPointer() { }

    protected virtual void OnFrame() { }

    /// <summary>After the frame's waits and tweens, just before drawing.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>Stores a value that shows on screen, asking for a redraw only if it differs.</summary>
    protected bool SetVisible<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
        {
            return false;
        }

        field = value;
        Redraw();
        return true;
    }

    protected void Redraw()
    {
        LookStamp++;
        if (!IsOnActiveObject)
        {
            return;
        }

        // What a visual shows leaves the order of drawing alone, but for its sorting, which says so itself.
        if (this is Visual)
        {
            Changes.Repaint();
        }
        else
        {
            Changes.Look();
        }
    }

    /// <summary>Stores a value that decides the order of drawing, redrawing only if it differs.</summary>
    protected bool SetInOrder<T>(ref T field, T value)
    {
        if (!SetVisible(ref field, value))
        {
            return false;
        }

        if (IsOnActiveObject)
        {
            Changes.Look();
        }

        return true;
    }

    internal virtual void AttachTo(GameObject owner) => _owner = owner;

    internal void WakeIfDue()
    {
        if (!_awake && IsOnActiveObject)
        {
            _awake = true;
            Log.Guard(this, static component => component.OnWake());
        }
    }

    internal void StartIfDue()
    {
        if (!IsRunning && ShouldRun)
        {
            IsRunning = true;
            LifeCycle.Join(this);
            Log.Guard(this, static component => component.OnEnable());
        }
    }

    internal void StopIfDue()
    {
        if (IsRunning && !ShouldRun)
        {
            IsRunning = false;
            LifeCycle.Leave();
            if (!IsOnActiveObject)
            {
                Wait.Drop(this, onlyWhileActive: true);
            }

            Log.Guard(this, static component => component.OnDisable());
        }
    }

    internal void End()
    {
        if (_awake)
        {
            _awake = false;
            Log.Guard(this, static component => component.OnDestroy());
        }
    }

    internal void RunFirstFrame()
    {
        HadFirstFrame = true;
        OnFirstFrame();
    }

    internal void RunPointer() => OnPointer();

    internal void RunFrame() => OnFrame();

    internal void RunLateFrame() => OnLateFrame();
}

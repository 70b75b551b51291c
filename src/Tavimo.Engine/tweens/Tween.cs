namespace Tavimo.Engine;

/// <summary>
/// Moves a value over time. It starts by itself, reads its start value when its delay is over, and ends with its
/// target (or, without one, with the scene). A sequence is a routine that awaits one tween after another.
/// </summary>
public sealed class Tween : Routine
{
    public const int Forever = -1;

    private static readonly List<Tween> Active = [];

    private readonly GameObject? _target;
    private readonly float _duration;
    private readonly Func<Action<float>> _begin;
    private Ease _ease;
    private Curve? _curve;
    private Action<float>? _apply;
    private double _elapsed;
    private int _rounds = 1;
    private LoopType _loopType;
    private object? _id;
    private bool _killed;

    /// <summary><paramref name="begin"/> runs at the start and gives the step that takes the eased progress.</summary>
    public Tween(GameObject? target, float duration, Ease ease, Func<Action<float>> begin)
    {
        (_target, _duration, _ease, _begin) = (target, duration, ease, begin);
        Active.Add(this);
    }

    public bool Paused { get; set; }

    public bool IsActive => !IsCompleted && !_killed && _target is not { IsDestroyed: true };

    public static Tween Value(GameObject? target, float from, float to, float duration, Ease ease, Action<float> set) =>
        new(target, duration, ease, () => t => set(float.Lerp(from, to, t)));

    /// <summary>The running tweens that have this target or this id.</summary>
    public static IEnumerable<Tween> Of(object targetOrId) =>
        Active.FindAll(tween => tween.IsActive && (tween._target == targetOrId || targetOrId.Equals(tween._id)));

    public static void Kill(object targetOrId) => ForEach(targetOrId, tween => tween.Kill());

    public static void Pause(object targetOrId) => ForEach(targetOrId, tween => tween.Paused = true);

    public static void Play(object targetOrId) => ForEach(targetOrId, tween => tween.Paused = false);

    public Tween After(float seconds)
    {
        _elapsed = -seconds;
        return this;
    }

    /// <summary>Plays this many rounds in all, or <see cref="Forever"/>.</summary>
    public Tween Loop(int rounds, LoopType type = LoopType.Restart)
    {
        (_rounds, _loopType) = (rounds == 0 ? 1 : rounds, type);
        return this;
    }

    public Tween Along(Curve curve)
    {
        (_curve, _ease) = (curve, Ease.Linear);
        return this;
    }

    public Tween WithId(object? id)
    {
        _id = id;
        return this;
    }

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill() => _killed = true;

    /// <summary>Jumps to the end and completes.</summary>
    public void Complete()
    {
        if (IsActive)
        {
            Apply(Math.Max(_rounds, 1) - 1, 1);
            Finish();
        }
    }

    internal static void EndScene() => Active.RemoveAll(static tween => tween._killed |= tween._target is null);

    internal static void AdvanceAll()
    {
        for (int i = 0, count = Active.Count; i < count; i++)
        {
            try
            {
                Active[i].Advance();
            }
            catch (Exception exception)
            {
                Active[i].Kill();
                Log.Error(exception);
            }
        }

        Active.RemoveAll(static tween => !tween.IsActive);
    }

    private static void ForEach(object targetOrId, Action<Tween> action)
    {
        foreach (var tween in Of(targetOrId))
        {
            action(tween);
        }
    }

    private void Advance()
    {
        if (!IsActive || Paused)
        {
            return;
        }

        _elapsed += Clock.Delta;
        if (_elapsed <= Clock.Tolerance)
        {
            return;
        }

        if (_duration <= 0 || (_rounds > 0 && _elapsed >= _duration * _rounds - Clock.Tolerance))
        {
            Complete();
        }
        else
        {
            var rounds = _elapsed / _duration;
            Apply((int)rounds, (float)(rounds % 1));
        }
    }

    private void Apply(int round, float progress)
    {
        var backwards = _loopType == LoopType.Yoyo && round % 2 == 1;
        var eased = _ease.Evaluate(backwards ? 1 - progress : progress);
        _apply ??= _begin();
        _apply((_curve?.Evaluate(eased) ?? eased) + (_loopType == LoopType.Incremental ? round : 0));
    }
}

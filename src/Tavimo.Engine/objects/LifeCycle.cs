using System.Reflection;

namespace Tavimo.Engine;

/// <summary>Keeps the running components in the order they were built, and calls them.</summary>
internal static class LifeCycle
{
    private static readonly Comparison<Component> ByBuildOrder = (a, b) => a.BuildOrder.CompareTo(b.BuildOrder);
    private static readonly HashSet<Component> Members = [];

    // Each hook's list holds only the components whose class has code for it, as most have none for most hooks.
    private static readonly List<Component>[] Ordered = [[], [], []];
    private static readonly Dictionary<Type, bool[]> HooksOfType = [];
    private static List<Component> _newcomers = [];
    private static bool _stale;

    /// <summary>Brings components in line with their objects: all stop, then all wake, then all are enabled.</summary>
    public static void Settle(List<Component> components)
    {
        components.Sort(ByBuildOrder);
        components.ForEach(static component => component.StopIfDue());
        components.ForEach(static component => component.WakeIfDue());
        components.ForEach(static component => component.StartIfDue());
    }

    public static void Join(Component component)
    {
        Members.Add(component);
        _stale = true;
        Changes.Look();
        if (!component.HadFirstFrame)
        {
            _newcomers.Add(component);
        }
    }

    public static void Leave()
    {
        _stale = true;
        Changes.Look();
    }

    /// <summary>Gives their first frame to all that wait for it, and to those that these switch on in turn.</summary>
    public static void RunFirstFrames()
    {
        while (_newcomers.Count > 0)
        {
            var batch = _newcomers;
            _newcomers = [];
            batch.Sort(ByBuildOrder);
            foreach (var component in batch)
            {
                if (component.IsRunning && !component.HadFirstFrame)
                {
                    Log.Guard(component, static newcomer => newcomer.RunFirstFrame());
                }
            }
        }
    }

    public static void RunAll(Hook hook, Action<Component> call)
    {
        RunFirstFrames();
        if (_stale)
        {
            _stale = false;
            Members.RemoveWhere(static component => !component.IsRunning);
            Array.ForEach(Ordered, static list => list.Clear());
            foreach (var member in Members)
            {
                var hooks = HooksOf(member.GetType());
                for (var i = 0; i < Ordered.Length; i++)
                {
                    if (hooks[i])
                    {
                        Ordered[i].Add(member);
                    }
                }
            }

            Array.ForEach(Ordered, static list => list.Sort(ByBuildOrder));
        }

        foreach (var component in Ordered[(int)hook])
        {
            if (component.IsRunning && component.HadFirstFrame)
            {
                Log.Guard(component, call);
            }
        }
    }

    private static bool[] HooksOf(Type type)
    {
        if (!HooksOfType.TryGetValue(type, out var hooks))
        {
            HooksOfType[type] = hooks =
            [
                Overrides(type, "OnPointer"),
                Overrides(type, "OnFrame"),
                Overrides(type, "OnLateFrame"),
            ];
        }

        return hooks;

        static bool Overrides(Type type, string method) =>
            type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType
                != typeof(Component);
    }
}

/// <summary>The calls that every running component gets in each frame, in this order within the frame.</summary>
internal enum Hook
{
    Pointer,
    Frame,
    LateFrame,
}

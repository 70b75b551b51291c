namespace Tavimo.Engine;

/// <summary>The values behind <see cref="Prefs"/>, and the decision of when to write them.</summary>
public sealed class PrefsStore(SaveFile? file = null)
{
    // A full disk is tried again once a second, not on every frame.
    private const int FlushesBetweenRetries = 60;

    private readonly Dictionary<string, object> _values = file?.Load() ?? [];
    private bool _changed;
    private bool _failing;
    private int _flushesUntilRetry;

    /// <summary>Why the last save failed, in words for the player; null once a save goes through.</summary>
    public string? SaveProblem { get; private set; }

    public bool Has(string key) => _values.ContainsKey(key);

    public void Delete(string key) => _changed |= _values.Remove(key);

    public void DeleteAll()
    {
        _changed |= _values.Count > 0;
        _values.Clear();
    }

    public int GetInt(string key, int defaultValue) =>
        _values.GetValueOrDefault(key) is int value ? value : defaultValue;

    public float GetFloat(string key, float defaultValue) => _values.GetValueOrDefault(key) switch
    {
        float value => value,
        int whole => whole, // Tools that edit JSON turn 1.0 into 1.
        _ => defaultValue,
    };

    public string GetString(string key, string defaultValue) =>
        _values.GetValueOrDefault(key) as string ?? defaultValue;

    public void SetInt(string key, int value) => Set(key, value);

    /// <summary>Infinity and NaN have no form in JSON, so the key keeps its last good value.</summary>
    public void SetFloat(string key, float value)
    {
        if (float.IsFinite(value))
        {
            Set(key, value);
        }
        else
        {
            Log.Warning($"\"{key}\" was not saved: {value} is not a finite number.");
        }
    }

    public void SetString(string key, string value) => Set(key, value);

    public void Flush()
    {
        if (_changed && --_flushesUntilRetry <= 0)
        {
            FlushNow();
        }
    }

    public void FlushNow()
    {
        if (!_changed)
        {
            return;
        }

        try
        {
            file?.Save(_values);
            _changed = _failing = false;
            _flushesUntilRetry = 0;
            SaveProblem = null;
        }
        catch (Exception exception) when (DataFolderException.IsFileFailure(exception))
        {
            if (!_failing)
            {
                Log.Error($"Progress could not be saved and will be tried again: {exception.Message}");
            }

            _failing = true;
            _flushesUntilRetry = FlushesBetweenRetries;
            SaveProblem = file?.Explain(exception) ?? exception.Message;
        }
    }

    private void Set<T>(string key, T value)
        where T : IEquatable<T>
    {
        if (_values.GetValueOrDefault(key) is not T old || !old.Equals(value))
        {
            _values[key] = value;
            _changed = true;
        }
    }
}

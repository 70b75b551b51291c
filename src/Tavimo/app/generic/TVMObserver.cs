namespace Tavimo;

/// <summary>A value with listeners. Setting it is quiet: they hear of it only through <see cref="Invoke"/>.</summary>
public sealed class TVMObserver<T>(T value, Action<T>? listener = null)
{
    private Action<T>? onValueChanged = listener;
    private T value = value;

    public T Value
    {
        get => value;
        set => Set(value);
    }

    public void Set(T newValue)
    {
        if (!EqualityComparer<T>.Default.Equals(value, newValue))
        {
            value = newValue;
        }
    }

    public void Invoke() => onValueChanged?.Invoke(value);

    public void AddListener(Action<T>? listener) => onValueChanged += listener;

    public void RemoveListener(Action<T>? listener) => onValueChanged -= listener;
}

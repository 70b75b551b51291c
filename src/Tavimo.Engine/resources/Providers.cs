/*
 * Caches each path's first non-null result, made by a provider whose prefix matches.
 */
namespace Tavimo.Engine;

/// <summary>Resources that code makes on demand, each once. The provider added last is asked first.</summary>
internal sealed class Providers<T> where T : class
{
    private readonly List<(string Prefix, Func<string, T?> Provide)> _providers = [];
    /// <summary>
    /// Case-sensitive, unlike the prefixes: "A/x" and "a/x" are made separately.
    /// </summary>
    private readonly Dictionary<string, T> _made = [];

    public void Add(string prefix, Func<string, T?> provider) => _providers.Insert(0, (prefix, provider));

    public T? Find(string path)
    {
        // A provider added later cannot replace a result already made.
        if (_made.TryGetValue(path, out var known))
        {
            return known;
        }

        foreach (var (prefix, provide) in _providers)
        {
            if (path.StartsWith(prefix, StringComparison.OrdinalIgnoreCase) && provide(path[prefix.Length..]) is { } made)
            {
                return _made[path] = made;
            }
        }

        // Not remembered, so the next call asks the providers again.
        return null;
    }
}

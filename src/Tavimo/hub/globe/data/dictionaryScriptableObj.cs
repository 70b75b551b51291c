namespace Tavimo;

/// <summary>The stored form of the globe buttons' keys: two lists side by side.</summary>
public sealed class dictionaryScriptableObj
{
    public List<string> keys = [];
    public List<int> posValue = [];
}

namespace Tavimo;

/// <summary>Finds a city's button on the globe by the key that the globe's file gives it.</summary>
public sealed class DictionaryScript : Component
{
    public required dictionaryScriptableObj dictionaryData;
    public required GameObject GlobeButtonsTransform;
    public List<DictionaryClass> dictionaryClass = [];
    public Dictionary<string, int> myDictionary = [];

    /// <summary>Set while the pairs hold edits that the stored lists do not have yet.</summary>
    public bool modifyValues;

    public Button? ButtonOf(string key) =>
        myDictionary.TryGetValue(key, out var index) ? GlobeButtonsTransform.Children[index].Get<Button>() : null;

    /// <summary>Takes the pairs from the stored lists, unless they are being edited.</summary>
    public void SerializeDictionary()
    {
        if (!modifyValues)
        {
            var pairs = dictionaryData.keys.Zip(dictionaryData.posValue);
            dictionaryClass = [.. pairs.Select(pair => new DictionaryClass(pair.First, pair.Second))];
        }
    }

    /// <summary>Stores the edited pairs and puts them to use.</summary>
    public void DeserializeDictionary()
    {
        dictionaryData.keys = [.. dictionaryClass.Select(pair => pair.keys)];
        dictionaryData.posValue = [.. dictionaryClass.Select(pair => pair.posValue)];
        modifyValues = false;
        FillMap();
    }

    protected override void OnWake()
    {
        SerializeDictionary();
        FillMap();
    }

    private void FillMap() =>
        myDictionary = dictionaryClass
            .Take(Math.Min(dictionaryData.keys.Count, dictionaryData.posValue.Count))
            .ToDictionary(pair => pair.keys, pair => pair.posValue);
}

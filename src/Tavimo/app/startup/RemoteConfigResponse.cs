using System.Globalization;
using System.Text.Json;

namespace Tavimo;

/// <summary>The numbers of one remote-configuration fetch, and whether they really came from the service.</summary>
public sealed record RemoteConfigResponse(bool IsFromRemote, IReadOnlyDictionary<string, float> Numbers)
{
    public static RemoteConfigResponse Defaults { get; } = new(false, new Dictionary<string, float>());

    public float GetFloat(string key, float defaultValue = 0) => Numbers.GetValueOrDefault(key, defaultValue);

    /// <summary>Takes the numbers, quoted or not, of one JSON object. Any other text gives the defaults.</summary>
    public static RemoteConfigResponse FromJson(string json)
    {
        try
        {
            var numbers = new Dictionary<string, float>();
            foreach (var (key, value) in JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json) ?? [])
            {
                if (ParseNumber(value.ToString()) is { } number)
                {
                    numbers[key] = number;
                }
            }

            return new RemoteConfigResponse(true, numbers);
        }
        catch (JsonException)
        {
            return Defaults;
        }
    }

    /// <summary>Reads "1.5" the same way in every culture; null for anything that is not a plain number.</summary>
    public static float? ParseNumber(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : null;
}

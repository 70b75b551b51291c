using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tavimo;

/// <summary>
/// A catalogue of music and effects by name. In its JSON form a clip is a resource path; a clip that cannot be read
/// stays silent.
/// </summary>
public sealed class SoundScriptableObj
{
    /// <summary>The resource that holds the word game's catalogue.</summary>
    public const string WordGamePath = "Sound Scriptable Obj";

    private static readonly JsonSerializerOptions Format = new() { Converters = { new ClipByPath() } };

    public List<MusicClass> m_MusicTracksDataBase { get; init; } = [];

    public List<SfxClass> m_SfxTracksDataBase { get; init; } = [];

    /// <summary>Null, logged, if the catalogue is missing or cannot be read.</summary>
    public static SoundScriptableObj? Load(string path)
    {
        var catalogue = Resources.Read(path, text => JsonSerializer.Deserialize<SoundScriptableObj>(text, Format));
        if (catalogue is null && Resources.LoadText(path) is null)
        {
            Resources.CannotRead(path + ".json", "there is no such file.");
        }

        return catalogue;
    }

    /// <summary>Each track's name with its place in the list.</summary>
    public IEnumerable<(string Name, int Index)> MusicIndices() =>
        m_MusicTracksDataBase.Select((track, index) => (track.m_MusicTrackName, index));

    /// <summary>Each effect's name with its place in the list.</summary>
    public IEnumerable<(string Name, int Index)> SfxIndices() =>
        m_SfxTracksDataBase.Select((effect, index) => (effect.m_SoundName, index));

    private sealed class ClipByPath : JsonConverter<AudioClip?>
    {
        // A clip that is there but cannot be read has been logged already.
        public override AudioClip? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            var path = reader.GetString()!;
            if (Resources.LoadClip(path) is { } clip)
            {
                return clip;
            }

            if (!Resources.Exists(path + ".wav"))
            {
                Resources.CannotRead(path + ".wav", "there is no such file.");
            }

            return null;
        }

        public override void Write(Utf8JsonWriter writer, AudioClip? clip, JsonSerializerOptions options) =>
            throw new NotSupportedException("The game only reads sound catalogues.");
    }
}

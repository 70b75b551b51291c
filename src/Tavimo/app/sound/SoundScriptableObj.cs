using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tavimo;

/// <summary>A catalogue of music and effects by name. In its JSON form a clip is a resource path.</summary>
public sealed class SoundScriptableObj
{
    /// <summary>The resource that holds the word game's catalogue.</summary>
    public const string WordGamePath = "Sound Scriptable Obj";

    private static readonly JsonSerializerOptions Format = new() { Converters = { new ClipByPath() } };

    public List<MusicClass> m_MusicTracksDataBase { get; init; } = [];

    public List<SfxClass> m_SfxTracksDataBase { get; init; } = [];

    public static SoundScriptableObj Load(string path) =>
        JsonSerializer.Deserialize<SoundScriptableObj>(Resources.LoadText(path) ?? throw Missing(path), Format)!;

    /// <summary>Each track's name with its place in the list.</summary>
    public IEnumerable<(string Name, int Index)> MusicIndices() =>
        m_MusicTracksDataBase.Select((track, index) => (track.m_MusicTrackName, index));

    /// <summary>Each effect's name with its place in the list.</summary>
    public IEnumerable<(string Name, int Index)> SfxIndices() =>
        m_SfxTracksDataBase.Select((effect, index) => (effect.m_SoundName, index));

    private static FileNotFoundException Missing(string path) => new($"The sound resource \"{path}\" is missing.");

    private sealed class ClipByPath : JsonConverter<AudioClip>
    {
        public override AudioClip Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            var path = reader.GetString()!;
            return Resources.LoadClip(path) ?? throw Missing(path);
        }

        public override void Write(Utf8JsonWriter writer, AudioClip clip, JsonSerializerOptions options) =>
            throw new NotSupportedException("The game only reads sound catalogues.");
    }
}

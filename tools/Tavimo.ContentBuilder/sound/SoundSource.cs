/*
 * Renders each tune and effect to a wave file and writes a JSON catalogue that maps names to
 * clips.
 */
using System.Text.Json;

namespace Tavimo.ContentBuilder.Sound;

/// <summary>Records the music and the effects, and lists them by name in the game's sound catalogue.</summary>
public sealed class SoundSource : IContentSource
{
    private static readonly JsonSerializerOptions Layout = new() { WriteIndented = true, NewLine = "\n" };

    public void Build(ContentFolder content)
    {
        // The member names become the JSON keys as they stand, so renaming one changes the format.
        // ToArray makes the recording happen here, once per sound and before the catalogue is
        // written.
        var catalogue = new
        {
            m_MusicTracksDataBase = new[] { Tunes.Home, Tunes.Game }.Select(tune => new
            {
                m_MusicTrackName = tune.Name,
                m_AudioClip = Record($"Sounds/Music/{tune.Name}", tune.Render()),
            }).ToArray(),
            m_SfxTracksDataBase = Effects.All.Select(effect => new
            {
                m_SoundName = effect.Name,
                m_AudioClip = Record($"Sounds/Effects/{effect.Name}", effect.Render()),
            }).ToArray(),
        };
        content.Write("Sound Scriptable Obj.json", JsonSerializer.Serialize(catalogue, Layout) + "\n");

        string Record(string path, double[] samples)
        {
            // The extension goes on the file only; the catalogue keeps the path without it.
            content.Write(path + ".wav", WaveFile.Encode(samples));
            return path;
        }
    }
}

/*
 * Routes static sound requests to SoundManager or TVMSoundScript, according to a shared flag read
 * on each call. Waking this component sets the flag, so from then on requests go to the hub's
 * service and obey its switches. Until the flag is set they go to the living TVMSoundScript, or
 * are dropped if there is none.
 */
namespace Tavimo;

/// <summary>The word game's way to sound: the hub's service inside the hub, its own player outside.</summary>
public sealed partial class TVMSoundsMasterScript : Component
{
    public static TVMSoundsMasterScript? MasterSoundInstance { get; private set; }

    /// <summary>The source that the music plays on.</summary>
    public AudioSource? musicAudioScr { get; private set; }

    public static void SetAndPlayAudioClip(string name, float delay)
    {
        if (TavimoVariables.IsThisGameInMasterProject)
        {
            SoundManager.Instance.PlayClip(name, delay);
        }
        else
        {
            TVMSoundScript.Living?.SetAndPlayAudioClip(name, delay);
        }
    }

    public static void SetAndPlayAudioClip_UsingAudioSource2(string name, float delay)
    {
        if (TavimoVariables.IsThisGameInMasterProject)
        {
            // PlayClip2 also silences the first effects source for the clip's length, which the
            // other branch does not do.
            SoundManager.Instance.PlayClip2(name, delay);
        }
        else
        {
            TVMSoundScript.Living?.SetAndPlayAudioClip_UsingSfxAudioSource2(name, delay);
        }
    }

    public static void SetAndPlayMusicClip(string name, float delay)
    {
        if (TavimoVariables.IsThisGameInMasterProject)
        {
            // PlayMusic takes no time, so the delay is ignored here and the track starts at once.
            SoundManager.Instance.PlayMusic(name);
        }
        else
        {
            TVMSoundScript.Living?.SetAndPlayMusicClip(name, delay);
        }
    }

    protected override void OnWake()
    {
        MasterSoundInstance = this;
        TavimoVariables.IsThisGameInMasterProject = true;
        // SoundManager must have woken before this, because its Instance is null until then.
        musicAudioScr = SoundManager.Instance.m_MusicSource;
    }
}

namespace Tavimo;

/// <summary>Counts the letter circle's correct words in a row, and sounds each verdict.</summary>
public sealed class Streak
{
    private const int Longest = 5;

    private int totalNoOfCorrectWordsFoundInASequance = 1;

    public void Hit()
    {
        ProgressionFeedBackScript.m_ProgressionFeedBackActivationAction?.Invoke(totalNoOfCorrectWordsFoundInASequance);
        totalNoOfCorrectWordsFoundInASequance = Math.Min(totalNoOfCorrectWordsFoundInASequance + 1, Longest);
        TVMSoundsMasterScript.SetAndPlayAudioClip(TVMSoundsMasterScript.m_TaviSfx, 0);
    }

    /// <summary>A tap on a single letter is no attempt, and keeps the streak.</summary>
    public void Miss(string swiped)
    {
        if (swiped.Length > 1)
        {
            totalNoOfCorrectWordsFoundInASequance = 1;
        }

        TVMSoundsMasterScript.SetAndPlayAudioClip(TVMSoundsMasterScript.m_WrongWordSfx, 0);
    }
}

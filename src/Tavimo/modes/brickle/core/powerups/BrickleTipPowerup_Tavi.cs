/*
 * Init draws the word and Perform shows its first letter, so Init must come first, while the game
 * view is open and at least one word remains.
 */
using Brickle.Core.UI;
using Brickle.Data;
using Tavimo;

namespace Brickle.Core.Game.Powerup;

/// <summary>Shows the first letter of a random remaining word in the progress window.</summary>
public sealed class BrickleTipPowerup_Tavi : BricklePowerup_Tavi
{
    private BrickleGameViewProgressWindow_Tavi? ProgressWindow;

    public BrickleIntString_Tavi WordToReveal { get; private set; }

    public override void Init(BrickleGameModeMain_Tavi game)
    {
        ProgressWindow = game.GameView!.ProgressWindow;
        WordToReveal = game.WordsRemaining[Dice.Range(0, game.WordsRemaining.Count)];
        Log.Info($"wordToReveal:{WordToReveal}");
        // The list is static and outlives this tip, so a word drawn a second time must not be
        // added again.
        if (!BrickleGameView_Tavi.alReadyreveledWords.Contains(WordToReveal))
        {
            BrickleGameView_Tavi.alReadyreveledWords.Add(WordToReveal);
        }
    }

    public override void Perform()
    {
        ProgressWindow?.RevealChar(WordToReveal, WordToReveal[0]);
        TVMSoundsMasterScript.SetAndPlayAudioClip_UsingAudioSource2(TVMSoundsMasterScript.m_HintSfx, 0);
    }
}

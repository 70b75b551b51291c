using Tavimo;

namespace Brickle.Core.Game.Powerup;

/// <summary>Marks one more block of a word that can be read.</summary>
public sealed class BrickleHintPowerup_Tavi : BricklePowerup_Tavi
{
    public BrickleGridCell_Tavi? HintedCell { get; private set; }

    public override void Init(BrickleGameModeMain_Tavi game) => HintedCell = FetchSolvableCell(game.Grid);

    public override void Perform()
    {
        if (HintedCell is null)
        {
            Log.Info("[Brickle] no cell available to hint");
            return;
        }

        HintedCell.RenderHinted();
        TVMSoundsMasterScript.SetAndPlayAudioClip_UsingAudioSource2(TVMSoundsMasterScript.m_HintSfx, 0);
    }

    // By where the word reads and not by whom the blocks were placed for: words take each other's letters.
    private static BrickleGridCell_Tavi? FetchSolvableCell(BrickleGrid_Tavi grid)
    {
        var cells = BrickleSolver_Tavi.FetchReadings(grid).SelectMany(reading => reading.Cells).ToList();
        if (cells.Count == 0)
        {
            Log.Info("no solvable words ?");
        }

        return cells.Find(cell => !cell.Hinted);
    }
}

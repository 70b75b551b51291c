using Brickle.Animation;
using Brickle.Core;
using Brickle.Data;

namespace Tavimo;

/// <summary>A letter block on the board.</summary>
public class BrickleGridCell_Tavi : BrickleRectGrid2DCell_Tavi, IBrickleLetter
{
    private const float LetterShare = 0.5f * 0.85f;
    private const int PunchVibrato = 10;

    public required SpriteView m_CharRenderer;
    public required Sprite m_SpriteSelected;

    /// <summary>The face of a hinted block.</summary>
    public required Sprite m_SpritePotential;

    private bool isShaking;

    public int Char { get; set; }

    public BrickleIntString_Tavi Owner { get; set; }

    public virtual bool Hinted { get; set; }

    /// <summary>Whether the drag may move into this block next.</summary>
    public virtual bool Potential { get; set; }

    public virtual bool Selected { get; set; }

    public Sprite? SpriteNormal { get; private set; }

    public SpriteView CellRenderer => GameObject.Get<SpriteView>();

    public SpriteView CharRenderer => m_CharRenderer;

    public virtual void RenderSelected(bool selected)
    {
        Selected = selected;
        CellRenderer.Sprite = selected ? m_SpriteSelected : Hinted ? m_SpritePotential : SpriteNormal;
        if (selected && !isShaking)
        {
            isShaking = true;
            var strength = new Vector3(BrickleAnimationVariables.GridCellSelectionPunchStrength);
            const float seconds = BrickleAnimationVariables.GridCellSelectionPunchDuration;
            GameObject.PunchScale(strength, seconds, Swings(seconds), Ease.OutBounce).Then(() => isShaking = false);
        }
    }

    public virtual void RenderHinted()
    {
        Hinted = true;
        CellRenderer.Sprite = m_SpritePotential;
    }

    public void SetCharacterSprite(Sprite sprite)
    {
        CharRenderer.Sprite = sprite;
        ScaleToFitParent();
    }

    /// <summary>
    /// Sizes the letter to the block and lowers it from the middle by the gap between their lower edges as they show,
    /// which the block's own scale shrinks again: a small block's letter sits nearer its middle.
    /// </summary>
    public void ScaleToFitParent()
    {
        var letter = CharRenderer.GameObject.Scaled(CellRenderer.Size.Y / CharRenderer.Size.Y * LetterShare);
        var shown = GameObject.WorldScale.Y;
        var (block, height) = (CellRenderer.Size.Y * shown, CharRenderer.Size.Y * letter.LocalScale.Y * shown);
        letter.LocalPosition = new Vector3(0, -(block * 0.5f - height * 0.5f), 0);
    }

    public void SetAlpha(float alpha)
    {
        CellRenderer.SetAlpha(alpha);
        CharRenderer.SetAlpha(alpha);
    }

    protected override void OnWake()
    {
        SpriteNormal = CellRenderer.Sprite;
        CharRenderer.Color = Color.Hex(BrickleVariables_Tavi.GameRenderingCharacterColor);
    }

    // Vibrato counts swings a second, and a punch has at least two: out, and back through its size.
    private static int Swings(float seconds) => Math.Max(2, (int)(PunchVibrato * seconds));
}

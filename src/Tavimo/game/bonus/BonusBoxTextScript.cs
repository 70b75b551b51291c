namespace Tavimo;

/// <summary>The copy of an answer box's letter that flies off for a bonus word. It knows its way home.</summary>
public sealed class BonusBoxTextScript : Component
{
    private GameObject? m_DefParentObj;
    private float m_DefTextMinSize;
    private float m_DefTextMaxSize;
    private Vector3 _scale;
    private int _siblingIndex;

    private WorldText Label => GameObject.Get<WorldText>();

    /// <summary>Ends any flight, and puts the letter back into its box, empty.</summary>
    public void Reset()
    {
        Tween.Kill(GameObject);
        (Label.Text, Label.MinFontSize, Label.FontSize) = ("", m_DefTextMinSize, m_DefTextMaxSize);
        GameObject.SetParent(m_DefParentObj, keepWorldPlacement: false);
        (GameObject.SiblingIndex, GameObject.LocalScale, GameObject.LocalPosition) = (_siblingIndex, _scale, default);
    }

    protected override void OnWake()
    {
        (m_DefParentObj, _siblingIndex, _scale) = (GameObject.Parent, GameObject.SiblingIndex, GameObject.LocalScale);
        (m_DefTextMinSize, m_DefTextMaxSize) = (Label.MinFontSize, Label.FontSize);
    }
}

namespace Tavimo;

/// <summary>The templates of the pop-ups that the word game creates on demand.</summary>
public sealed class PopUpScriptableObj
{
    public Template? m_GameOverPopUpObjRef;
}

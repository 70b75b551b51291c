namespace Tavimo.Engine;

/// <summary>
/// Decides when its object may come on. An object that it holds back is switched on but stays off, and is not found
/// among the active ones, until the component lets it in with <see cref="GameObject.LetIn"/>.
/// </summary>
public interface IEntrance
{
    /// <summary>
    /// Asked whenever the object would come on. It may switch off others, but nothing above or below it.
    /// </summary>
    bool MayEnter();

    /// <summary>The object was switched off while it was held back.</summary>
    void Withdrawn();
}

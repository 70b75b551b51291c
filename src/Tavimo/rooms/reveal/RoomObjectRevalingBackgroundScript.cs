/*
 * Moves the listed sprites back in the drawing order while its object is on, and restores them
 * when it goes off. Both switches use the orders recorded once on waking, and subscribers are
 * called after the sprites have changed.
 */
namespace Tavimo;

/// <summary>The highlight behind a flying part. Switching its object on and off drives it.</summary>
public sealed class RoomObjectRevalingBackgroundScript : Component
{
    public static Action? m_RoomObjectHighlighterEnableAction;
    public static Action? m_RoomObjectHighlighterDisableAction;

    public List<ObjectsHighlightClass> m_ObjectsHighlightsList = [];

    protected override void OnWake() =>
        m_ObjectsHighlightsList.ForEach(entry => entry.m_ObjectDefaultLayer = ViewOf(entry).SortingOrder);

    protected override void OnEnable()
    {
        // A sprite of order 5 goes to -5, while a background of order 5 keeps 5.
        m_ObjectsHighlightsList.ForEach(entry => ViewOf(entry).SortingOrder = entry.m_ObjectSetAtHighlighterLayer);
        m_RoomObjectHighlighterEnableAction?.Invoke();
    }

    protected override void OnDisable()
    {
        m_ObjectsHighlightsList.ForEach(entry => ViewOf(entry).SortingOrder = entry.m_ObjectDefaultLayer);
        m_RoomObjectHighlighterDisableAction?.Invoke();
    }

    private static SpriteView ViewOf(ObjectsHighlightClass entry) => entry.m_ObjectRef.Get<SpriteView>();
}

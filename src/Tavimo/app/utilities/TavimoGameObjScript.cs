namespace Tavimo;

/// <summary>
/// Everyday operations on scene objects, their children and their sprites. Only plain switching forgives a missing
/// object; everywhere else a missing child or component is an error.
/// </summary>
public class TavimoGameObjScript
{
    public virtual void EnableOrDisableGameObj(GameObject? node, bool active) => node?.SetActive(active);

    /// <summary>With a delay of 0 the switch and the callback happen within the call.</summary>
    public void EnableOrDisableGameObjUsingAsync(
        GameObject? node, bool active, int milliseconds, Action? done = null) =>
        Wait.Milliseconds(milliseconds).Then(() =>
        {
            EnableOrDisableGameObj(node, active);
            done?.Invoke();
        });

    public void EnableOrDisableObjsInAList(IEnumerable<GameObject?> nodes, bool active)
    {
        foreach (var node in nodes)
        {
            EnableOrDisableGameObj(node, active);
        }
    }

    public void EnableOrDisableAllChildObjs(GameObject node, bool active)
    {
        // By index, because a child that wakes may add siblings.
        for (var i = 0; i < node.Children.Count; i++)
        {
            EnableOrDisableChildObj(node, i, active);
        }
    }

    /// <summary>From <paramref name="start"/> up to, but not including, <paramref name="end"/>.</summary>
    public void EnableOrDisableAllChildObjsUsingIndex(GameObject node, int start, int end, bool active)
    {
        for (var i = start; i < end; i++)
        {
            EnableOrDisableChildObj(node, i, active);
        }
    }

    public void EnableOrDisableChildObj(GameObject node, int index, bool active) =>
        node.Children[index].SetActive(active);

    /// <summary>Also makes the child's sprite fully opaque.</summary>
    public void EnableOrDisableChildObjAndSetItsAlpha(GameObject node, int index, bool active)
    {
        EnableOrDisableChildObj(node, index, active);
        SetSpriteOpacity(node.Children[index], 1);
    }

    public GameObject GetChildObj(GameObject node, int index) => node.Children[index];

    /// <summary>The child of that name, or the descendant at a path of names.</summary>
    public GameObject GetChildObj(GameObject node, string path) =>
        node.FindChild(path) ?? throw new InvalidOperationException($"{node} has no child \"{path}\".");

    /// <summary>The number of a room's children; its special objects count only with <paramref name="all"/>.</summary>
    public virtual int GetObjPartsCount(GameObject room, bool all) =>
        LevelFileReaderScript.m_DoesThisRoomHasSpecialObjs && !all
            ? room.Children.Count - LevelFileReaderScript.m_TotalNumberOfSpecialObjsExistInThisRoom
            : room.Children.Count;

    public virtual void SetObjParentTransform(GameObject node, GameObject? parent) => node.SetParent(parent);

    public void SetGameObjLayer(GameObject node, int sortingOrder) =>
        node.Get<SpriteView>().SortingOrder = sortingOrder;

    public void SetGameObjChildLayer(GameObject node, int index, int sortingOrder) =>
        SetGameObjLayer(node.Children[index], sortingOrder);

    public int GetGameObjLayer(GameObject node) => node.Get<SpriteView>().SortingOrder;

    public void SetGameObjSprite(GameObject node, Sprite? sprite) => SetGameObjectSprite(node, sprite);

    public Sprite? GetGameObjSprite(GameObject node) => node.Get<SpriteView>().Sprite;

    public void EnableOrDisableObjSpriteRenderer(GameObject node, bool shown) => node.Get<SpriteView>().Enabled = shown;

    public void EnableOrDisableGameObjCollisionComponent(GameObject node, bool enabled) =>
        SetBoxCollider2DValue(node, enabled);

    public static void SetGameObjectSprite(GameObject node, Sprite? sprite) => node.Get<SpriteView>().Sprite = sprite;

    public static void SetGameObjImageSprite(GameObject node, Sprite? sprite) => node.Get<Image>().Sprite = sprite;

    public static void SetGameObjSpriteFromResourceFolder(GameObject node, string path) =>
        SetGameObjectSprite(node, Resources.LoadSprite(path));

    public static void SetGameObjImageSpriteFromResourceFolder(GameObject node, string path) =>
        SetGameObjImageSprite(node, Resources.LoadSprite(path));

    public static void SetBoxCollider2DValue(GameObject node, bool enabled) => node.Get<Collider>().Enabled = enabled;

    public static void SetSpriteOpacity(GameObject node, float opacity) => node.Get<SpriteView>().Alpha = opacity;

    public static Tween SetSpriteOpacityUsingDoTween(
        GameObject node, float opacity, float seconds, Ease ease, Action? done = null) =>
        node.Get<SpriteView>().TweenAlpha(opacity, seconds, ease).Calling(done);

    public static WorldText GetTextMeshProComponent(GameObject node) => node.Get<WorldText>();

    public static UiText GetTextMeshProUGUIComponent(GameObject node) => node.Get<UiText>();

    public static Image GetObjImageComponent(GameObject node) => node.Get<Image>();
}

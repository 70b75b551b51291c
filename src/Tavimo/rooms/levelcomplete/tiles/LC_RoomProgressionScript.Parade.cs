namespace Tavimo;

// The parade of a finished location: the tiles line up, pass by and return to the honeycomb.
public sealed partial class LC_RoomProgressionScript
{
    private const float RegroupSeconds = 0.75f;
    private const float ScrollSeconds = 4;
    private const float PauseSeconds = 0.5f;
    private const float RowScale = 0.8f;

    /// <summary>Raised as the tiles start back, with the callback that the parade was given.</summary>
    public static Action<Action?>? m_RoomsAnimatedBackToNormalAction;

    private static readonly Vector3 RowPosition = new(0, -3.18f, 0);

    /// <summary>The parent of the tiles during the parade; it decides where on the screen the row passes.</summary>
    public required GameObject ParadeGround;

    private Vector2 defPosition;
    private Vector2 defScale;
    private GameObject? _paradeHome;
    private Action? locationCompleteDoneAction;

    public void AnimatedTheGeneratedRoomsInOneRow(Action? done) => _ = Parade(done);

    private static Tween Regroup(GameObject node, Vector3 position, Vector3 scale)
    {
        node.TweenScale(scale, RegroupSeconds, Ease.OutQuart);
        return node.TweenLocalPosition(position, RegroupSeconds, Ease.OutQuart);
    }

    /// <summary>Each tile goes back to its own place in the layout, while the group is put back in its place at once.</summary>
    public void AnimateBackToNormalPos()
    {
        GameObject.SetParent(_paradeHome, keepWorldPlacement: false);
        (GameObject.LocalPosition, GameObject.LocalScale) = (defPosition.WithZ(), defScale.WithZ(GameObject.LocalScale.Z));
        foreach (var tile in _tiles)
        {
            _ = Regroup(tile.GameObject, tile.m_ThisTransformDefLocalPosition, tile.m_ThisTransformDefLocalScale);
        }

        m_RoomsAnimatedBackToNormalAction?.Invoke(locationCompleteDoneAction);
    }

    private async Routine Parade(Action? done)
    {
        (locationCompleteDoneAction, _paradeHome) = (done, GameObject.Parent);
        (defPosition, defScale) = (GameObject.LocalPosition.XY(), GameObject.LocalScale.XY());
        GameObject.SetParent(ParadeGround);
        foreach (var (index, tile) in _tiles.Index())
        {
            tile.GameObject.Get<SpriteView>().Enabled = true;
            tile.m_ThisTransformDefLocalPosition = tile.GameObject.LocalPosition;
            _ = Regroup(tile.GameObject, new Vector3(spriteBounds.X * index, 0, 0), Vector3.One);
        }

        await Regroup(GameObject, RowPosition, new Vector3(RowScale));
        var length = spriteBounds.X * (_tiles.Count - 1) * RowScale;
        await GameObject.TweenLocalX(-length, ScrollSeconds, Ease.OutQuart).After(PauseSeconds);
        CallAfter(PauseSeconds, AnimateBackToNormalPos);
    }
}

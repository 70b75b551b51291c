/*
 * Turns a room's layout into a tree of sprites under a RoomScript. The shell is shown from the
 * start with the grass as its child, while the other parts are switched off. Positions in the
 * layout are in pixels, and Piece converts them to world units.
 */
namespace Tavimo.Scenes;

/// <summary>Makes a room's template from its layout file.</summary>
public static class RoomBuilder
{
    /// <summary>
    /// The layout is loaded once, here, and the returned template builds a new room from it at each
    /// call. A name without a layout gives null instead of a template.
    /// </summary>
    public static Template? TemplateFor(string name) =>
        RoomLayout.Load(name) is { } layout ? () => Build(layout) : null;

    private static GameObject Build(RoomLayout layout)
    {
        var shell = Piece(layout.Shell);
        var grass = Piece(layout.Grass);
        // Both positions are measured from the room, but the grass hangs on the shell. With the
        // shell at (1, 2) and the grass at (1.5, 1), the grass gets (0.5, -1) and stays where the
        // layout put it.
        grass.LocalPosition -= shell.LocalPosition;
        // Unscaled, the room is Width / DefaultPixelsPerUnit units wide, so this factor makes any
        // layout 4.45 units wide in portrait and 7.6 in landscape.
        return new GameObject(layout.Name)
            .Scaled(Theme.Pick(4.45f, 7.6f) * Sprite.DefaultPixelsPerUnit / layout.Width)
            .Child(shell.Child(grass))
            .Children(layout.Parts.Select(part => Piece(part).Inactive()))
            .With(new RoomScript
            {
                m_Room_YEndPos = 2.05f,
                m_Room_Landscape_XEndPos = -4.4f,
                m_Room_Landscape_YEndPos = -0.3f,
                m_RoomCompleteDisplayPosition_Portrait = new Vector2(0, 0.1f),
                m_RoomCompleteDisplayPosition_Landscape = new Vector2(-3.9f, -0.3f),
                m_LayerAdditionValue = 1,
            });
    }

    private static GameObject Piece(RoomPiece piece)
    {
        var node = Kit.WorldSprite(piece.Name, Kit.Art(piece.Sprite), piece.Order)
            .At(piece.X / Sprite.DefaultPixelsPerUnit, piece.Y / Sprite.DefaultPixelsPerUnit);
        // Only a piece with a repaired sprite gets the damage script; the others keep their one
        // look.
        return piece.RepairedSprite is { } repaired
            ? node.With(new RoomPartsDamageScript { m_NonDamagedRoomPartSprite = Kit.Art(repaired) })
            : node;
    }
}

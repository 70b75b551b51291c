using Tavimo;

namespace TVM.Generic;

/// <summary>Captures the current room by itself, in a file named after it.</summary>
public sealed class CustomScreenShot : CaptureTheObject
{
    /// <summary>The layer that the room is on while it is captured; the camera should draw no other.</summary>
    public const int RoomLayer = 31;

    /// <summary>The folder of the rooms' pictures, where a new capture replaces the old one.</summary>
    public static string ScreenShotPath = RoomStrickersClass.Folder;

    public static CustomScreenShot? ScreenShotInstance { get; private set; }

    protected override string DefaultName => RoomsManager.m_RoomManagerInstance.m_CurrentRoom;

    public override void Capture()
    {
        Log.Info($"CurrentCaptureRoomName::=>{DefaultName}");
        FinishWriting();
        var earlier = Path.Combine(InDataFolder(ScreenShotPath), $"{Plain(DefaultName)}.png");
        if (File.Exists(earlier))
        {
            File.Delete(earlier);
        }

        var room = RoomsManager.m_RoomManagerInstance.m_CurrentRoomObjRef!;
        var shell = room.Children[0].Get<SpriteView>().Bounds;
        (CaptureCamera.GameObject.Position, CaptureCamera.HalfHeight) = (shell.Center.WithZ(), shell.Width * 0.52f);

        var layers = room.SelfAndDescendants().Select(node => (Node: node, node.Layer)).ToList();
        layers.ForEach(entry => entry.Node.Layer = RoomLayer);
        try
        {
            base.Capture();
        }
        finally
        {
            layers.ForEach(entry => entry.Node.Layer = entry.Layer);
        }
    }

    /// <summary>Whether D went down this frame: the key that a developer's scene may bind to a capture.</summary>
    public bool CaptureKeyWentDown { get; private set; }

    protected override void OnWake() => ScreenShotInstance = this;

    protected override void OnFrame() => CaptureKeyWentDown = Keyboard.WentDown('D');
}

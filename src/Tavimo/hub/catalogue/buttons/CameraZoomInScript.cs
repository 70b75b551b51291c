namespace Tavimo;

/// <summary>Sits on the hub's camera and leads into the game whose poster has been unwrapped.</summary>
public sealed class CameraZoomInScript : Component
{
    public bool ActivateCameraZoomIn;
    public string SceneName = "";

    public void LoadSceneMethod() => Scene.Load(SceneName);

    protected override void OnFrame()
    {
        if (ActivateCameraZoomIn)
        {
            ActivateCameraZoomIn = false;
            CallAfter(0, LoadSceneMethod);
        }
    }
}

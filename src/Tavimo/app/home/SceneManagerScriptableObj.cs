namespace Tavimo;

/// <summary>Lets a button in a scene lead to another scene.</summary>
public sealed record SceneManagerScriptableObj(string SceneName)
{
    public void SwitchToScene() => Scene.Load(SceneName);
}

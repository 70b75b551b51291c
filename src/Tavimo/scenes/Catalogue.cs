/*
 * Connects names to the methods that build scenes and templates, so it has to run before the first
 * of them is asked for.
 */
namespace Tavimo.Scenes;

/// <summary>Names every scene, template and drawn sprite that the game can ask for.</summary>
public static class Catalogue
{
    public static void Register()
    {
        LanguagePictures.Register();
        SorvikLetterSprites_Tavi.Register();
        BricklePictures.Register();
        HubTemplates.Register();
        // This adds a handler, so a second call to Register would subscribe it twice.
        Scene.Switched += DirectoryController.OnSceneSwitched;
        Scene.Register(TavimoVariables.MainGameSceneName, SelectGameScene.Build);
        Scene.Register(RopeScene.Name, RopeScene.Build);
        Scene.Register(LanguageDemoScene.Name, LanguageDemoScene.Build);
        Scene.Register(TavimoVariables.HomeSceneName, HomeScene.Build);
        Scene.Register(TavimoVariables.GameSceneName, GameScene.Build);
        Scene.Register(BrickleScene.Name, BrickleScene.Build);
        Scene.FaultScreen = FaultScreen.Build;
        // RoomsDataScript asks for its templates under this same folder, so both must keep using
        // RoomLayout.Folder.
        Resources.ProvideTemplates(RoomLayout.Folder, RoomBuilder.TemplateFor);
    }
}

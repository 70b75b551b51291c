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
        Scene.Switched += DirectoryController.OnSceneSwitched;
        Scene.Register(TavimoVariables.MainGameSceneName, SelectGameScene.Build);
        Scene.Register(RopeScene.Name, RopeScene.Build);
        Scene.Register(BrickleMainScene.Name, BrickleMainScene.Build);
        Scene.Register(TavimoVariables.HomeSceneName, HomeScene.Build);
        Scene.Register(TavimoVariables.GameSceneName, GameScene.Build);
        Resources.ProvideTemplates(RoomLayout.Folder, RoomBuilder.TemplateFor);
    }
}

namespace TVM.Indic;

/// <summary>Says which converter the labels use. Raising <see cref="ChangeLanguage"/> converts one label.</summary>
public sealed class LanguageController : Component
{
    public Language Language = Language.Telugu;

    public bool ChangeLanguage;

    public static LanguageController? instance { get; private set; }

    /// <summary>The controller in use, made when there is none.</summary>
    public static LanguageController Current =>
        instance ?? Stage.Add(new GameObject(nameof(LanguageController))).Add(new LanguageController());

    // A second one would only linger, since each stays across scenes.
    protected override void OnWake()
    {
        if (instance is { IsDestroyed: false } && instance != this)
        {
            GameObject.Destroy();
            return;
        }

        instance = this;
    }

    protected override void OnFirstFrame() => Stage.KeepAcrossScenes(GameObject);

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }
}

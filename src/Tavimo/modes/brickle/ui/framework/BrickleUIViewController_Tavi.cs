using Brickle.Core.Game;

namespace Brickle.Core.UI;

/// <summary>Creates and unloads the views of one canvas.</summary>
public sealed partial class BrickleUIViewController_Tavi : Component
{
    public const string MainCanvas = "canvas (main)";
    public const string TutorialCanvas = "canvas (tutorial)";
    public const string PopUpCanvas = "canvas (popup)";

    /// <summary>One template for each type of view.</summary>
    public required Template[] m_ViewPrefabs;

    /// <summary>Set by each new view and cleared once a level has settled. Hints and tips wait for that.</summary>
    public bool isBrickleViewInstanceActive;

    /// <summary>The level-complete view's 3D scene, which outlives the view until the next level starts.</summary>
    public GameObject? threeDMeta_popup;

    /// <summary>An optional slider that scales the game mode, for trying out sizes.</summary>
    public Slider? sliderRef;

    /// <summary>The template of each type of view met so far; the templates from the next unread one on are not.</summary>
    private readonly Dictionary<Type, Template> _templateOf = [];
    private int _templatesRead;

    public static BrickleUIViewController_Tavi? On(string canvas) =>
        Stage.Find(canvas)?.Find<BrickleUIViewController_Tavi>();

    /// <exception cref="KeyNotFoundException">This canvas has no template of exactly that type.</exception>
    public T CreateView<T>() where T : BrickleUIView_Tavi
    {
        var view = _templateOf.TryGetValue(typeof(T), out var template) ? CreateView<T>(template) : FindView<T>();
        isBrickleViewInstanceActive = true;
        return view;
    }

    public T CreateView<T>(Template template) where T : BrickleUIView_Tavi => Load<T>(template());

    /// <summary>
    /// A template tells its type of view only once built, so they are built in turn until one gives the view asked
    /// for, which is shown. Building them all when the first is asked for would stall that frame.
    /// </summary>
    private T FindView<T>() where T : BrickleUIView_Tavi
    {
        while (_templatesRead < m_ViewPrefabs.Length)
        {
            var template = m_ViewPrefabs[_templatesRead++];
            var built = template();
            var type = built.Get<BrickleUIView_Tavi>().GetType();
            _templateOf.TryAdd(type, template);
            if (type == typeof(T))
            {
                return Load<T>(built);
            }
        }

        throw new KeyNotFoundException($"This canvas has no template of a {typeof(T).Name}.");
    }

    private T Load<T>(GameObject built) where T : BrickleUIView_Tavi
    {
        GameObject.Child(built, out var copy);
        var view = copy.Get<T>();
        view.OnViewLoaded(this);
        return view;
    }

    public void UnloadView(BrickleUIView_Tavi? view)
    {
        if (view is not { IsDestroyed: false })
        {
            Log.Info("view has already been unloaded.");
            return;
        }

        view.OnViewUnloaded();
        view.GameObject.Destroy();
    }

    /// <summary>A view on the pop-up canvas, or null if the scene has no such canvas.</summary>
    internal static T? CreatePopUp<T>() where T : BrickleUIView_Tavi
    {
        var controller = On(PopUpCanvas);
        if (controller is null)
        {
            Log.Error("no popup view controller instance found");
        }

        return controller?.CreateView<T>();
    }

    protected override void OnFrame()
    {
        if (sliderRef is not null)
        {
            BrickleGameModeController_Tavi.Instance?.Current?.GameObject.Scaled(sliderRef.Value);
        }
    }
}

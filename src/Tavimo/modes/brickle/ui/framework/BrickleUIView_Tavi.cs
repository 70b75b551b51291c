using Brickle.Data;
using Tavimo;

namespace Brickle.Core.UI;

/// <summary>A screen of the stacked letters, made and unloaded by the controller of its canvas.</summary>
public class BrickleUIView_Tavi : Component
{
    public delegate void BrickleUIViewEvent(BrickleUIView_Tavi view);

    public delegate void BrickleUIViewEvent<in T>(BrickleUIView_Tavi view, T value);

    public event BrickleUIViewEvent? OnUnloaded;

    public BrickleUIViewController_Tavi ViewController { get; private set; } = null!;

    public UiRect ViewTransform => GameObject.Rect;

    public CanvasGroup FadeRenderer => GameObject.Find<CanvasGroup>() ?? GameObject.Add(new CanvasGroup());

    protected static BrickleSpriteCollection SpriteCollectionNumeric => BrickleSpriteCollection.Digits;

    /// <summary>Runs while the view is being created, before its first frame.</summary>
    public virtual void OnViewLoaded(BrickleUIViewController_Tavi controller) => ViewController = controller;

    public virtual void OnViewUnloaded() => BroadcastUIViewEvent(OnUnloaded);

    public void Close() => ViewController.UnloadView(this);

    /// <summary>At the earliest on the next frame, and not at all if the view is gone by then.</summary>
    public void DelayedAction(float delay, Action? action) => Wait.Seconds(delay).WhileAlive(this).Then(action);

    public void FrameDelayedAction(Action? action) => CallAfter(0, () => action?.Invoke());

    public void FadeIn(float duration, Action? done = null)
    {
        FadeRenderer.Alpha = 0;
        FadeRenderer.TweenAlpha(1, duration).Then(done);
    }

    public void FadeOut(float duration, Action? done = null) => FadeRenderer.TweenAlpha(0, duration).Then(done);

    /// <summary>A component of the nearest descendant of that name. Its absence is logged as an error.</summary>
    public T? GetChild<T>(string name) where T : class
    {
        var child = GameObject.FindRecursive(name);
        var component = child?.Find<T>();
        if (component is null)
        {
            Log.Error(child is null
                ? $"no child with name '{name}' exists as a child of '{GameObject.Name}'"
                : $"child does not contain a component of type ({typeof(T).Name})");
        }

        return component;
    }

    protected void BroadcastUIViewEvent(BrickleUIViewEvent? evnt) => evnt?.Invoke(this);

    protected void BroadcastUIViewEvent<T>(BrickleUIViewEvent<T>? evnt, T value) => evnt?.Invoke(this, value);

    /// <summary>Shows the current level's picture and theme. Without the picture the level still goes on.</summary>
    protected static void ShowTitle(Image picture, TextMesh caption)
    {
        var name = BrickleProgression_Tavi.CurrentLevel.TitleImageName;
        var folder = BrickleVariables_Tavi.TitleImagesPath;
        caption.Text = name;
        picture.Sprite = Resources.LoadSprite($"{folder}/{name}");
        if (picture.Sprite is null)
        {
            Log.Error($"no title image named {name} found at {folder}");
        }
    }

    /// <summary>Adds the digits of the current level's number to a row.</summary>
    protected static void ShowLevelNumber(GameObject row, Vector2 digitSize, Color color)
    {
        var number = BrickleProgression_Tavi.CurrentLevelIndex + 1;
        foreach (var digit in BrickleUIUtils.CreateNumberImageElements(number, SpriteCollectionNumeric, row))
        {
            (digit.GameObject.Rect.Size, digit.Color) = (digitSize, color);
        }
    }
}

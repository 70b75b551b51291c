namespace Tavimo;

/// <summary>The current location's picture behind the game. A sprite left blank starts with that picture.</summary>
public sealed class BackgroundScript : Component
{
    private const float SmallestScale = 0.5f;
    private const float FadeSeconds = 0.75f;
    private const float LandscapeImageY = 1310;

    /// <summary>Asks for a location's picture, and says whether to cross-fade to it.</summary>
    public static Action<string, bool>? m_BackgroundScriptAction;

    /// <summary>Whether the background is a UI image rather than a sprite.</summary>
    public bool m_IsThisCanvasImage;

    /// <summary>Carries the next picture during a cross-fade. Without it, pictures change at once.</summary>
    public SpriteView? m_SecondSpriteRendererRef;

    private Tween? _fadeOut;
    private Tween? _fadeIn;

    public static string m_LocationName { get; private set; } = "";

    public void SetBackground(string location, bool animate)
    {
        m_LocationName = location;
        var picture = Resources.LoadSprite($"LocationBGs/{location}");
        if (m_IsThisCanvasImage)
        {
            GameObject.Get<Image>().Sprite = picture;
            GameObject.Rect.AnchoredPosition = Vector2.Zero;
        }
        else
        {
            ShowSprite(picture, animate);
        }
    }

    protected override void OnEnable()
    {
        m_BackgroundScriptAction += SetBackground;
        m_LocationName = TavimoPlayerPerfs.GameCurrentLocation;
        if (m_IsThisCanvasImage && ScreenOrientationDetectorScript.LandscapeIsActive)
        {
            GameObject.Rect.AnchoredY = LandscapeImageY;
        }
        else if (!m_IsThisCanvasImage && GameObject.Get<SpriteView>().Sprite is null)
        {
            SetBackground(m_LocationName, animate: false);
        }
    }

    protected override void OnDisable() => m_BackgroundScriptAction -= SetBackground;

    private void ShowSprite(Sprite? picture, bool animate)
    {
        if (animate && _fadeIn is { IsActive: true } && m_SecondSpriteRendererRef?.Sprite == picture)
        {
            return;
        }

        // An earlier fade would put its own picture back when it ended.
        _fadeOut?.Complete();
        _fadeIn?.Complete();

        var main = GameObject.Get<SpriteView>();
        if (animate && main.Sprite != picture && m_SecondSpriteRendererRef is { } second)
        {
            _ = CrossFade(main, second, picture);
        }
        else
        {
            CoverScreen(main, picture);
        }
    }

    private async Routine CrossFade(SpriteView main, SpriteView second, Sprite? picture)
    {
        CoverScreen(main, main.Sprite);
        CoverScreen(second, picture);
        second.Alpha = 0;
        _fadeOut = main.TweenAlpha(0, FadeSeconds, Ease.InSine);
        _fadeIn = second.TweenAlpha(1, FadeSeconds, Ease.OutSine);
        await _fadeIn;
        CoverScreen(main, picture);
        (main.Alpha, second.Alpha) = (1, 0);
    }

    /// <summary>Shows a picture at the origin at half size, or as much larger as it takes to leave no gap.</summary>
    private static void CoverScreen(SpriteView view, Sprite? picture)
    {
        var screen = 2 * new Vector2(Camera.Main.HalfWidth, Camera.Main.HalfHeight);
        var needed = screen / picture?.WorldSize ?? Vector2.Zero;
        view.Sprite = picture;
        view.GameObject.Position = Vector3.Zero;
        view.GameObject.WorldScale = new Vector3(Math.Max(SmallestScale, Math.Max(needed.X, needed.Y)));
    }
}

namespace Tavimo.Scenes;

/// <summary>The pieces that screens are built from. This part holds those for a canvas, measured in its pixels.</summary>
public static partial class Kit
{
    /// <summary>A picture that the game ships with; it is an error if it is missing.</summary>
    public static Sprite Art(string path) =>
        Resources.LoadSprite(path) ?? throw new FileNotFoundException($"There is no picture {path}.");

    public static GameObject MainCamera() =>
        new GameObject("Main Camera").Tagged("MainCamera").At(0, 0, -10).With(new Camera { Background = Theme.Sky });

    /// <summary>A canvas over the camera's whole view, sorted among the sprites.</summary>
    public static GameObject Canvas(string name, int order) =>
        new GameObject(name).Stretched().With(new Canvas { SortingOrder = order });

    /// <summary>A UI element that shows nothing and fills its parent.</summary>
    public static GameObject Group(string name) => new GameObject(name).Stretched();

    /// <summary>A sprite at its own size. It lets the pointer through.</summary>
    public static GameObject Picture(string name, Sprite? sprite) =>
        new GameObject(name)
            .Sized(sprite?.Size.X ?? 100, sprite?.Size.Y ?? 100)
            .With(new Image { Sprite = sprite, BlocksPointer = false });

    /// <summary>A packaged picture, as large as fits in a square.</summary>
    public static GameObject Icon(string name, string path, float size) =>
        Picture(name, Art(path)).Sized(size, size).Set<Image>(image => image.PreserveAspect = true);

    /// <summary>A flat rounded area of any size, such as a well on a card.</summary>
    public static GameObject Patch(string name, float width, float height, float radius, Color color) =>
        Picture(name, Shapes.Rounded(radius)).Sized(width, height).Tinted(color);

    public static GameObject Card(string name, float width, float height, float radius = 56) =>
        Picture(name, Shapes.Slab(width, height, radius, Theme.Cream)).TakingPointer();

    public static GameObject Pill(string name, float width, float height = 84) => Card(name, width, height, height / 2);

    /// <summary>Navy text that shrinks to fit its box.</summary>
    public static GameObject Label(string name, string text, float fontSize, float width, float height) =>
        new GameObject(name).Sized(width, height).With(new UiText
        {
            Text = text,
            FontSize = fontSize,
            Color = Theme.Navy,
            RightToLeft = TavimoLanguageScript.IsArabicActive,
        });

    /// <summary>A raised button without a caption. It gives a little under the pointer.</summary>
    public static GameObject Button(string name, Sprite face, Action? clicked = null) =>
        Picture(name, face).TakingPointer().With(new Button { Clicked = clicked }).With(Springy());

    /// <summary>How every button gives under the pointer: briefly, and back with a little overshoot.</summary>
    public static ButtonAnimationScript Springy() => new ButtonAnimationScript
    {
        DownScale = new Vector3(0.94f),
        downEasyType = Ease.OutQuad,
        downAnimDuration = 0.06f,
        upEaseType = Ease.OutBack,
        upAnimDuration = 0.18f,
    };

    /// <summary>A slow breath that draws the eye to a button, held still under the pointer.</summary>
    public static UIButtonAnimationScript Breathing(float delay = 0) => new UIButtonAnimationScript
    {
        animStartdelayTime = delay,
        ScaleSettings =
        {
            enableScaleAnimation = true,
            endScale = new Vector3(1.05f),
            scaleAnimationDuration = 0.8f,
            scaleAnimationEase = Ease.InOutSine,
            scaleAnimationLoopType = LoopType.Yoyo,
            AnimationLoopCount = Tween.Forever,
        },
    };

    /// <summary>A long button. Its caption is the child "Label".</summary>
    public static GameObject TextButton(
        string name, string text, Color color, Action? clicked = null, float width = 460, float height = 128) =>
        Button(name, Shapes.Slab(width, height, height / 2, color), clicked)
            .Child(Label("Label", text, height * 0.44f, width - height * 0.6f, height * 0.8f).Embossed(color));

    /// <summary>A round button with a white icon, the child "Icon".</summary>
    public static GameObject IconButton(string name, string icon, Color color, Action? clicked = null, float size = 104) =>
        Button(name, Shapes.Disc(size, color, lip: 8), clicked).Child(Icon("Icon", icon, size * 0.64f));

    public static GameObject BackButton(Action? clicked = null) =>
        IconButton("BackButton", "Icons/Back", Theme.Blue, clicked).Pinned(Anchor.TopLeft, 92, -92);

    /// <summary>A rounded track with the child "Fill", whose image starts empty.</summary>
    public static GameObject Bar(string name, float width, float height, Color color) =>
        Patch(name, width, height, height / 2, Theme.Sand)
            .Child(Patch("Fill", width, height, height / 2, color).Set<Image>(fill => fill.FillAmount = 0));

    /// <summary>The sky and clouds behind a menu.</summary>
    public static GameObject Backdrop(string name) =>
        Picture(name, Shapes.Sky).Stretched()
            .Child(Picture("Cloud", Art("Art/Cloud")).Pinned(Anchor.TopLeft, 150, -Theme.Pick(620, 330)))
            .Child(Picture("Cloud", Art("Art/Cloud")).Pinned(Anchor.TopRight, -140, -Theme.Pick(760, 250)).Scaled(0.85f))
            .Child(Picture("Cloud", Art("Art/Cloud")).Pinned(Anchor.Top, 170, -110).Scaled(0.6f));

    /// <summary>Colours the object's image, sprite or text.</summary>
    public static GameObject Tinted(this GameObject node, Color color) => node.Set<Visual>(visual => visual.Color = color);

    public static GameObject TakingPointer(this GameObject node) => node.Set<Visual>(visual => visual.BlocksPointer = true);

    /// <summary>Turns a label white, with a shadow that suits the colour it stands on.</summary>
    public static GameObject Embossed(this GameObject label, Color ground) =>
        label.Tinted(Color.White)
            .Set<TextMesh>(text => text.Shadow = new TextShadow(Theme.LipOf(ground), new Vector2(0, -0.06f)));

    public static GameObject Aligned(this GameObject label, TextAlignment alignment) =>
        label.Set<TextMesh>(text => text.Alignment = alignment);

    /// <summary>Gives the first label on or under the object the current language's text for a key.</summary>
    public static GameObject Saying(this GameObject node, string key)
    {
        node.FindInChildren<TextMesh>(includeInactive: true)!.GameObject.Add(new KeyedLabel(key));
        return node;
    }

    /// <summary>Adds a label in its three variants, the two for other scripts switched off.</summary>
    public static GameObject ChildPerScript(this GameObject node, Func<GameObject> label, out ScriptLabels labels)
    {
        var plain = label();
        labels = new ScriptLabels(
            plain,
            label().Named($"{plain.Name}_RTL").Set<TextMesh>(text => text.RightToLeft = true).Inactive(),
            label().Named($"{plain.Name}_IN").Inactive());
        return node.Children(labels.Plain, labels.RightToLeft, labels.Indic);
    }

    /// <summary>Adds to what a button does.</summary>
    public static GameObject OnClick(this GameObject button, Action action) => button.Set<Button>(b => b.Clicked += action);
}

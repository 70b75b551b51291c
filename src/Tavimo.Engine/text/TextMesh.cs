using System.Diagnostics.CodeAnalysis;

namespace Tavimo.Engine;

/// <summary>
/// A label that, unless told otherwise, wraps and shrinks to fit its box. It understands the tags color, b, size and
/// br. Nothing is shaped until it is drawn or measured.
/// </summary>
public abstract class TextMesh : Visual
{
    private TextFormat _format = new() { AutoSize = true };
    private TextLayout? _layout;
    private Box _laidOutIn;
    private CharacterLook[] _looks = [];

    [AllowNull]
    public string Text
    {
        get;
        set
        {
            if (SetVisible(ref field, value ?? ""))
            {
                _looks = [];
                DropLayout();
            }
        }
    } = "";

    public Font Font
    {
        get => _format.Font;
        set => Reformat(_format with { Font = value });
    }

    /// <inheritdoc cref="TextFormat.FontSize"/>
    public float FontSize
    {
        get => _format.FontSize;
        set => Reformat(_format with { FontSize = value });
    }

    /// <inheritdoc cref="TextFormat.AutoSize"/>
    public bool AutoSize
    {
        get => _format.AutoSize;
        set => Reformat(_format with { AutoSize = value });
    }

    /// <inheritdoc cref="TextFormat.MinFontSize"/>
    public float MinFontSize
    {
        get => _format.MinFontSize;
        set => Reformat(_format with { MinFontSize = value });
    }

    public TextAlignment Alignment
    {
        get => _format.Alignment;
        set => Reformat(_format with { Alignment = value });
    }

    public bool Wrap
    {
        get => _format.Wrap;
        set => Reformat(_format with { Wrap = value });
    }

    /// <inheritdoc cref="TextFormat.RightToLeft"/>
    public bool RightToLeft
    {
        get => _format.RightToLeft;
        set => Reformat(_format with { RightToLeft = value });
    }

    /// <inheritdoc cref="TextFormat.LetterSpacing"/>
    public float LetterSpacing
    {
        get => _format.LetterSpacing;
        set => Reformat(_format with { LetterSpacing = value });
    }

    /// <inheritdoc cref="TextFormat.LineSpacing"/>
    public float LineSpacing
    {
        get => _format.LineSpacing;
        set => Reformat(_format with { LineSpacing = value });
    }

    /// <summary>Draws everything in the label's own colour, whatever the tags say.</summary>
    public bool OverrideColorTags { get; set => SetVisible(ref field, value); }

    public TextOutline Outline { get; set => SetVisible(ref field, value); }

    public TextShadow Shadow { get; set => SetVisible(ref field, value); }

    /// <summary>Filled letters only: no outline, no shadow, and no looks of their own.</summary>
    internal bool IsPlain =>
        _looks.Length == 0 && !(Outline.Color.A > 0 && Outline.Width > 0) && !(Shadow.Color.A > 0);

    /// <inheritdoc cref="TextLayout.PreferredSize"/>
    public Vector2 PreferredSize => Layout.PreferredSize;

    /// <inheritdoc cref="TextLayout.PreferredHeight"/>
    public float PreferredHeight => Layout.PreferredHeight;

    /// <summary>The font size in use, after auto-size.</summary>
    public float FittedFontSize => Layout.FontSize;

    /// <summary>Where each character lies in the object's own units, before any offset or scale of its own.</summary>
    public IReadOnlyList<TextCharacter> Characters => Layout.Characters;

    public IReadOnlyList<TextWord> Words => Layout.Words;

    /// <summary>The box that the text is fitted into, in the object's own units.</summary>
    protected abstract Box TextBox { get; }

    private TextLayout Layout
    {
        get
        {
            var box = TextBox;
            if (_layout is null || box != _laidOutIn)
            {
                _layout?.Dispose();
                _layout = _layout?.InBox(box.Size, box.Center) ?? new TextLayout(Text, _format, box.Size, box.Center);
                _laidOutIn = box;
            }

            return _layout;
        }
    }

    /// <summary>A character's own look. It lasts until the text changes or is rebuilt.</summary>
    public CharacterLook LookOf(int index) => _looks.Length == 0 ? CharacterLook.Plain : _looks[index];

    public void SetCharacterAlpha(int index, float alpha) => SetLook(index, LookOf(index) with { Alpha = alpha });

    public void SetCharacterScale(int index, float scale) => SetLook(index, LookOf(index) with { Scale = scale });

    /// <summary>Takes back every character's own look. The layout itself is never out of date.</summary>
    public void Rebuild() => SetVisible(ref _looks, []);

    protected internal override void Draw(in DrawContext context)
    {
        if (Text.Length > 0)
        {
            var paint = new TextPaint(context.Tint.ToSkia(), Outline, Shadow, OverrideColorTags);
            Layout.Draw(context.Canvas, paint, _looks);
        }
    }

    protected override void OnDestroy() => DropLayout();

    private void SetLook(int index, CharacterLook look)
    {
        if (look == LookOf(index))
        {
            return;
        }

        if (_looks.Length == 0)
        {
            _looks = [.. Characters.Select(_ => CharacterLook.Plain)];
        }

        SetVisible(ref _looks[index], look);
    }

    private void Reformat(TextFormat format)
    {
        if (SetVisible(ref _format, format))
        {
            DropLayout();
        }
    }

    private void DropLayout()
    {
        _layout?.Dispose();
        _layout = null;
    }
}

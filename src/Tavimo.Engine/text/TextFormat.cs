namespace Tavimo.Engine;

/// <summary>Everything but the words and the box that decides where letters go.</summary>
public sealed record TextFormat
{
    public Font Font { get; init; } = Font.Default;

    /// <summary>The size of an em in the box's units (capitals are about 0.7 of it); auto-size's upper end.</summary>
    public float FontSize { get; init; } = 36;

    /// <summary>Shrinks the text until it fits its box.</summary>
    public bool AutoSize { get; init; }

    /// <summary>Where auto-size starts splitting long words. Text that still does not fit shrinks further.</summary>
    public float MinFontSize { get; init; }

    public TextAlignment Alignment { get; init; } = TextAlignment.Center;

    public bool Wrap { get; init; } = true;

    /// <summary>Mixed text reads from the right even if it starts with a Latin word.</summary>
    public bool RightToLeft { get; init; }

    /// <summary>Extra room between letters, in ems.</summary>
    public float LetterSpacing { get; init; }

    /// <summary>A factor on the distance between lines.</summary>
    public float LineSpacing { get; init; } = 1;
}

namespace Tavimo;

/// <summary>Whether captions are pictures or text.</summary>
public enum UiLanguageTextRendererEnum
{
    UseImages,
    UseTextComponent,
}

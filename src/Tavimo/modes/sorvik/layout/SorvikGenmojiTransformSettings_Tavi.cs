/*
 * Supplies the room type and preset that the base class checks and applies on the element's first
 * frame.
 */
namespace Tavimo;

/// <summary>An element's placement in emoji-prompt rooms.</summary>
public sealed class SorvikGenmojiTransformSettings_Tavi : SorvikTransformSettings
{
    public required CustomRectTransform GenmojiTransformSettings;

    protected override RoomsTypesEnum RoomsType => RoomsTypesEnum.GenmojiMode;

    protected override CustomRectTransform Preset => GenmojiTransformSettings;
}

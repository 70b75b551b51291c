namespace Tavimo;

/// <summary>An element's placement in normal rooms, with a scale that can depend on the screen's shape.</summary>
public sealed class SorvikRoomsTransformSettings_Tavi : SorvikTransformSettings
{
    private const float NarrowAspect = 0.56f;

    public required CustomRectTransform RoomsTransformSettings;

    protected override RoomsTypesEnum RoomsType => RoomsTypesEnum.NormalRooms;

    protected override CustomRectTransform Preset => RoomsTransformSettings;

    protected override Vector3 Scale =>
        !Preset.m_EnableSettingScaleAccordingToAspectRatio ? Preset.m_Scale
        : Camera.Main.Aspect < NarrowAspect ? Preset.m_ScaleForAspectRatioBelowTo_16_9
        : Preset.m_ScaleForAspectRatioAboveOrEqual16_9;
}

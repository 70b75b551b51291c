namespace Tavimo;

/// <summary>A complete placement of a UI element, to be applied when an orientation or a theme calls for it.</summary>
public sealed record CustomRectTransform
{
    /// <summary>The anchored position.</summary>
    public Vector3 m_Position { get; init; }

    /// <summary>The size beyond the span of the anchors.</summary>
    public Vector2 m_Width_Height { get; init; }

    public Vector2 m_AnchorsMin { get; init; } = Anchor.Center;

    public Vector2 m_AnchorsMax { get; init; } = Anchor.Center;

    public Vector2 m_Pivot { get; init; } = Anchor.Center;

    public Vector3 m_Rotation { get; init; }

    public Vector3 m_Scale { get; init; } = Vector3.One;

    /// <summary>Lets the offsets overrule position and size, on the axes that the next two switches name.</summary>
    public bool m_EnableOffSetSettings { get; init; }

    public bool m_EnableSettingLeftAndRight { get; init; }

    public bool m_EnableSettingTopAndBottom { get; init; }

    public Vector2 m_OffSetMin { get; init; }

    public Vector2 m_OffSetMax { get; init; }

    /// <summary>Lets the word search choose between the next two scales by the screen's shape.</summary>
    public bool m_EnableSettingScaleAccordingToAspectRatio { get; init; }

    public Vector3 m_ScaleForAspectRatioBelowTo_16_9 { get; init; } = Vector3.One;

    public Vector3 m_ScaleForAspectRatioAboveOrEqual16_9 { get; init; } = Vector3.One;

    /// <summary>Has the word search make the element square.</summary>
    public bool m_PreserveAspect { get; init; }

    public void ApplyTo(GameObject element)
    {
        ApplyFrameTo(element);
        element.LocalRotation = m_Rotation;
        if (m_EnableOffSetSettings)
        {
            element.Rect.OffsetMin = OnChosenAxes(m_OffSetMin, element.Rect.OffsetMin);
            element.Rect.OffsetMax = OnChosenAxes(m_OffSetMax, element.Rect.OffsetMax);
        }
    }

    /// <summary>Everything but the rotation and the offsets.</summary>
    public void ApplyFrameTo(GameObject element)
    {
        var rect = element.Rect;
        (rect.AnchoredPosition, rect.SizeDelta) = (m_Position.XY(), m_Width_Height);
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (m_AnchorsMin, m_AnchorsMax, m_Pivot);
        element.LocalScale = m_Scale;
    }

    private Vector2 OnChosenAxes(Vector2 wanted, Vector2 current) =>
        new(m_EnableSettingLeftAndRight ? wanted.X : current.X, m_EnableSettingTopAndBottom ? wanted.Y : current.Y);
}

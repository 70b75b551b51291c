namespace Tavimo;

/// <summary>How a push changes a <see cref="LetterBody"/>.</summary>
public enum ForceMode
{
    /// <summary>A force, over one frame, on the body's mass.</summary>
    Force,

    /// <summary>A blow, at once, on the body's mass.</summary>
    Impulse,

    /// <summary>A change of speed, at once, whatever the mass.</summary>
    VelocityChange,

    /// <summary>A change of speed, over one frame, whatever the mass.</summary>
    Acceleration,
}

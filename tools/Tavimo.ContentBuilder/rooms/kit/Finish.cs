namespace Tavimo.ContentBuilder.Rooms;

/// <summary>How a mark's outline is painted.</summary>
internal enum Finish
{
    Flat,

    /// <summary>Flat, and spread by a hair so that no seam shows between neighbouring faces.</summary>
    Face,

    /// <summary>Shaded from left to right, like the side of a cylinder.</summary>
    Round,
    Ball,

    /// <summary>Fading out towards the rim.</summary>
    Glow,

    /// <summary>Fading out from top to bottom.</summary>
    Fade,
    Line,
}

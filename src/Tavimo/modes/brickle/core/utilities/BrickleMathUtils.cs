namespace Tavimo;

/// <summary>Arithmetic on ranges.</summary>
public static class BrickleMathUtils
{
    /// <summary>The value that stands in the second range where this one stands in the first.</summary>
    public static float Map(float value, float istart, float istop, float ostart, float ostop) =>
        (value - istart) / (istop - istart) * (ostop - ostart) + ostart;
}

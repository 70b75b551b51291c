namespace Tavimo.Engine;

/// <summary>A value over time, as a setting of a scene. Outside its span it holds its first or last value.</summary>
public sealed class Curve(Func<float, float> shape)
{
    public static Curve Of(Ease ease) => new(t => ease.Evaluate(t));

    public static Curve Constant(float value) => new(_ => value);

    /// <summary>Glides through the keys, given in order of time, coming to rest at each.</summary>
    public static Curve Through(params (float Time, float Value)[] keys) => new(t =>
    {
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (t < to.Time)
            {
                return float.Lerp(from.Value, to.Value, Ease.InOutSine.Evaluate((t - from.Time) / (to.Time - from.Time)));
            }
        }

        return keys[^1].Value;
    });

    public float Evaluate(float t) => shape(t);
}

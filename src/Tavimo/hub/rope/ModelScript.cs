namespace Tavimo;

/// <summary>The handling figures of a model.</summary>
public sealed class ModelScript : Component
{
    public float friction;
    public float lerpSpeed = 200;
    public float speed;

    protected override void OnFirstFrame() => (speed, friction) = (500, 0.75f);
}

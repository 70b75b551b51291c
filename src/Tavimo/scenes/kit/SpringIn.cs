namespace Tavimo.Scenes;

/// <summary>Makes its object grow out of nothing each time it is switched on.</summary>
public sealed class SpringIn : Component
{
    private Vector3 _restScale;

    public float Seconds { get; init; } = 0.45f;

    public Ease Ease { get; init; } = Ease.OutBack;

    /// <summary>The degrees that it turns clockwise on the way.</summary>
    public float Turn { get; init; }

    protected override void OnWake() => _restScale = GameObject.LocalScale;

    protected override void OnEnable()
    {
        Pose(0);
        Tween.Value(GameObject, 0, 1, Seconds, Ease, Pose).WithId(this);
    }

    protected override void OnDisable() => Tween.Kill(this);

    private void Pose(float t) => (GameObject.LocalScale, GameObject.LocalAngle) = (_restScale * t, Turn * (1 - t));
}

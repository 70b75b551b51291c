namespace Tavimo;

/// <summary>Leans its object the way the held pointer is moving, the more the faster it moves.</summary>
public sealed class Rotate_Test : Component
{
    private const float _sensitivity = 0.1f;

    private Vector2 _mouseReference;
    private bool _isRotating;

    protected override void OnFrame()
    {
        if (Pointer.Pressed || Pointer.Released)
        {
            (_isRotating, _mouseReference) = (Pointer.Pressed, Pointer.Position);
        }

        if (_isRotating)
        {
            var lean = (Pointer.Position - _mouseReference) * _sensitivity;
            GameObject.LocalRotation = new Vector3(lean.Y, -lean.X, GameObject.LocalAngle);
            _mouseReference = Pointer.Position;
        }
    }
}

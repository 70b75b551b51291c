/*
 * While the pointer is held, turns its movement since the previous frame into a tilt about X and
 * Y; a press starts this and a release ends it, leaving the last tilt in place.
 */
namespace Tavimo;

/// <summary>Leans its object the way the held pointer is moving, the more the faster it moves.</summary>
public sealed class Rotate_Test : Component
{
    private const float _sensitivity = 0.1f;

    private Vector2 _mouseReference;
    private Vector2 _mouseOffset;
    private Vector3 _rotation = Vector3.Zero;
    private bool _isRotating;

    protected override void OnFrame()
    {
        if (Pointer.Pressed || Pointer.Released)
        {
            (_isRotating, _mouseReference) = (Pointer.Pressed, Pointer.Position);
        }

        if (_isRotating)
        {
            _mouseOffset = Pointer.Position - _mouseReference;
            // The tilt replaces the old one instead of adding to it, so a pointer held still
            // brings X and Y back to zero; 30 to the right in one frame gives Y = -3.
            _rotation = new Vector3(_sensitivity * _mouseOffset.Y, -_sensitivity * _mouseOffset.X, GameObject.LocalAngle);
            GameObject.LocalRotation = _rotation;
            _mouseReference = Pointer.Position;
        }
    }
}

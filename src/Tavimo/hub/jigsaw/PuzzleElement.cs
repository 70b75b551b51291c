namespace Tavimo;

/// <summary>A piece's slot: where it lies in its picture, at what turn and size.</summary>
public sealed class PuzzleElement : Component
{
    public int orderID;
    public bool isVisible;
    public bool isThisUIGameObj = true;
    public Vector3 thisUIPositionValue;
    public Vector3 thisUIRotationValue;
    public float thisUIScaleValue = 1;
}

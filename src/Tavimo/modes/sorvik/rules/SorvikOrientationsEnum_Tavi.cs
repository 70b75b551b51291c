namespace Sorvik_Tavi;

/// <summary>The ways the placer lays a word. "Up" means towards higher rows, which is down the screen.</summary>
public enum SorvikOrientationsEnum_Tavi
{
    Left,
    Down,
    Up,
    Right,
    RightUpDig,
    LeftDownDig,
    RightDwnDig,
    LeftUpDig,
}

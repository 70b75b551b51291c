namespace Brickle.Core.UI;

// The testers' buttons. A first press shows a count that "+" raises; a second jumps that many levels.
public sealed partial class BrickleUIViewController_Tavi
{
    public BrickleLevelJump? NextLevelJump;
    public BrickleLevelJump? PrevLevelJump;

    public void TestingNextLevelButton() => NextLevelJump?.Press(direction: 1);

    public void TestingPrevLevelButton() => PrevLevelJump?.Press(direction: -1);

    public void PlusButtonMethod() => NextLevelJump?.Lengthen();

    public void MinusButtonMethod() => PrevLevelJump?.Lengthen();

    protected override void OnWake()
    {
        NextLevelJump?.Button.SetActive(BrickleVariables_Tavi.ActivateOnScreenTestingButtons);
        PrevLevelJump?.Button.SetActive(BrickleVariables_Tavi.ActivateOnScreenTestingButtons);
    }
}

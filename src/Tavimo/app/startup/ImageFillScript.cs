/*
 * Adds a fixed step to the fill on each frame and raises a shared flag in SDKDataHolder once the
 * image looks full.
 */
namespace Tavimo;

/// <summary>Fills an image over about three quarters of a second, or at once.</summary>
public sealed class ImageFillScript : Component
{
    private const float GrowthPerFrame = 0.023f;
    private const float LooksFull = 0.99f;

    public required Image ImageToFillRef;
    public bool SetImageToOne;

    public float CurrentValue { get; private set; }

    public void SetFillBarToOne() => ImageToFillRef.FillAmount = 1;

    protected override void OnFirstFrame()
    {
        if (SetImageToOne)
        {
            SetFillBarToOne();
        }
    }

    protected override void OnFrame()
    {
        // Growth stops after frame 44, when the value is 44 × 0.023 = 1.012; after frame 43 it is
        // 0.989, still short of LooksFull.
        if (SetImageToOne || CurrentValue > 1)
        {
            return;
        }

        CurrentValue += GrowthPerFrame;
        ImageToFillRef.FillAmount = CurrentValue;
        SDKDataHolder.IsImageFillingDone |= ImageToFillRef.FillAmount >= LooksFull;
    }
}

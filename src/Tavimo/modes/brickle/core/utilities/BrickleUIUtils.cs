/*
 * Splits a number into decimal digits and makes one image for each under a shared parent, so 120
 * becomes pictures for 1, 2 and 0 in that order.
 */
using Brickle.Data;

namespace Tavimo;

/// <summary>Shows numbers as rows of digit pictures.</summary>
public static class BrickleUIUtils
{
    /// <summary>The most significant digit first. A negative number has none.</summary>
    public static int[] GetIntArrayFromNumber(int number) => number < 0 ? [] : [.. $"{number}".Select(c => c - '0')];

    /// <summary>
    /// The number is looked up whole, not split into digits.
    /// </summary>
    public static Image CreateNumberImageElement(int number, BrickleSpriteCollection digits, GameObject parent)
    {
        var element = BrickleSceneObjectUtils.Create($"image (text) (number) ({number})", Vector3.Zero);
        parent.Child(element);
        return element.Add(new Image { Sprite = digits.Fetch(number), PreserveAspect = true, BlocksPointer = false });
    }

    /// <summary>
    /// A negative number gives an empty list and creates no objects, while zero gives one image.
    /// </summary>
    public static List<Image> CreateNumberImageElements(
        int number, BrickleSpriteCollection digits, GameObject parent) =>
        [.. GetIntArrayFromNumber(number).Select(digit => CreateNumberImageElement(digit, digits, parent))];
}

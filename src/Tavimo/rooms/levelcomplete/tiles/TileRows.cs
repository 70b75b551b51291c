namespace Tavimo;

/// <summary>
/// The places of the room tiles: a first row, and below it the rest in the places between the first row's tiles.
/// Columns are half as far apart as the tiles are wide. Each place follows from those given before it.
/// </summary>
public sealed class TileRows(int firstRow, int remainingObjsCountAfterPlacingInFirstRow, Vector2 tileSize)
{
    private const float FirstRowX = -2.9f;
    private const float SecondRowX = -0.18f;
    private const float spaceBtwObjs = 0.2f;
    private const float spaceBtwRows = 1.3f;

    private int tempObjCount;
    private float lastXpos;

    /// <summary>The number of tiles that the location has.</summary>
    public int Total { get; set; }

    /// <summary>The place of tile <paramref name="index"/>, when <paramref name="count"/> tiles have been made.</summary>
    public Vector2 Place(int index, int count)
    {
        var half = tileSize / 2;
        if (count <= firstRow)
        {
            lastXpos = half.X * index + FirstRowX;
            return new Vector2(lastXpos, -half.Y * 0.5f);
        }

        if (Total - firstRow == 1)
        {
            lastXpos = (half.X + spaceBtwObjs) * (count - remainingObjsCountAfterPlacingInFirstRow) + 0.5f * lastXpos;
        }
        else
        {
            // A second row has two places; every tile after those takes the second.
            lastXpos = half.X * tempObjCount + SecondRowX;
            tempObjCount = Math.Min(tempObjCount + 1, 1);
        }

        return new Vector2(lastXpos, 0.5f * half.Y - spaceBtwRows);
    }
}

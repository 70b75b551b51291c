using SkiaSharp;

namespace Tavimo;

/// <summary>
/// Cuts a picture into jigsaw pieces on a grid. Each inner edge gets a tab on one side and the matching blank on the
/// other; the picture's rim stays straight.
/// </summary>
public sealed class JigsawCut
{
    /// <summary>How far a tab reaches past its edge, as a share of the shorter side of a cell.</summary>
    public const float TabReach = 0.26f;

    private readonly int[,] across;
    private readonly int[,] down;

    public JigsawCut(int columns, int rows, Vector2 pictureSize, int seed)
    {
        (Columns, Rows, PictureSize) = (columns, rows, pictureSize);
        var random = new Random(seed);
        across = new int[columns, rows + 1];
        down = new int[columns + 1, rows];
        for (var x = 0; x < columns; x++)
        {
            for (var y = 1; y < rows; y++)
            {
                across[x, y] = random.Next(2) * 2 - 1;
            }
        }

        for (var x = 1; x < columns; x++)
        {
            for (var y = 0; y < rows; y++)
            {
                down[x, y] = random.Next(2) * 2 - 1;
            }
        }
    }

    public int Columns { get; }

    public int Rows { get; }

    public int Count => Columns * Rows;

    public Vector2 PictureSize { get; }

    public Vector2 Cell => new(PictureSize.X / Columns, PictureSize.Y / Rows);

    /// <summary>The room a tab needs around a cell.</summary>
    public float Margin => TabReach * Math.Min(Cell.X, Cell.Y);

    /// <summary>The size of a piece's picture: its cell with room for tabs on every side.</summary>
    public Vector2 PieceSize => Cell + new Vector2(2 * Margin);

    /// <summary>Where a piece's centre lies, from the picture's centre, with y upwards.</summary>
    public Vector2 Slot(int piece)
    {
        var (x, y) = (piece % Columns, piece / Columns);
        return new Vector2((x + 0.5f) * Cell.X - PictureSize.X / 2, PictureSize.Y / 2 - (y + 0.5f) * Cell.Y);
    }

    /// <summary>The outline of a piece in the picture's pixels, from its top left corner, with y downwards.</summary>
    public SKPath Outline(int piece)
    {
        var (x, y) = (piece % Columns, piece / Columns);
        var (w, h) = (Cell.X, Cell.Y);
        var (left, top) = (x * w, y * h);
        using var path = new SKPathBuilder();
        path.MoveTo(left, top);
        Edge(path, new(left, top), new(left + w, top), -across[x, y]);
        Edge(path, new(left + w, top), new(left + w, top + h), down[x + 1, y]);
        Edge(path, new(left + w, top + h), new(left, top + h), across[x, y + 1]);
        Edge(path, new(left, top + h), new(left, top), -down[x, y]);
        path.Close();
        return path.Detach();
    }

    /// <summary>A piece's picture: its share of the whole, with a soft rim so that it reads as a piece.</summary>
    public Sprite PieceSprite(Sprite picture, int piece)
    {
        var (x, y) = (piece % Columns, piece / Columns);
        var origin = new Vector2(x * Cell.X - Margin, y * Cell.Y - Margin);
        return new Sprite($"{picture.Name} piece {piece}", PieceSize, canvas =>
        {
            using var outline = Outline(piece);
            canvas.Translate(-origin.X, -origin.Y);
            canvas.Save();
            canvas.ClipPath(outline, antialias: true);
            canvas.Scale(PictureSize.X / picture.Size.X, PictureSize.Y / picture.Size.Y);
            picture.Paint(canvas);
            canvas.Restore();
            using var rim = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 3, Color = new SKColor(0x30, 0x59, 0x8a, 0x90) };
            canvas.DrawPath(outline, rim);
            rim.StrokeWidth = 1.5f;
            rim.Color = new SKColor(255, 255, 255, 0xb0);
            canvas.Translate(0, 1.5f);
            canvas.DrawPath(outline, rim);
        });
    }

    /// <summary>The empty slots drawn faintly on the board, so that the player sees where pieces go.</summary>
    public Sprite Board(Color ground) => new("Jigsaw board", PictureSize, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = ground.ToSkia() };
        canvas.DrawRoundRect(0, 0, PictureSize.X, PictureSize.Y, 18, 18, paint);
        paint.IsStroke = true;
        paint.StrokeWidth = 3;
        paint.Color = new SKColor(0x30, 0x59, 0x8a, 0x38);
        for (var piece = 0; piece < Count; piece++)
        {
            using var outline = Outline(piece);
            canvas.DrawPath(outline, paint);
        }
    });

    // From a to b with a tab that bulges to the left of the way (outwards for a clockwise outline) when sign is 1,
    // a blank when it is -1, and a straight line when it is 0.
    private void Edge(SKPathBuilder path, SKPoint a, SKPoint b, int sign)
    {
        if (sign == 0)
        {
            path.LineTo(b);
            return;
        }

        var along = new SKPoint(b.X - a.X, b.Y - a.Y);
        var length = MathF.Sqrt(along.X * along.X + along.Y * along.Y);
        var unit = new SKPoint(along.X / length, along.Y / length);
        var side = new SKPoint(unit.Y, -unit.X);
        var reach = Margin * sign;
        SKPoint At(float t, float lift) =>
            new(a.X + along.X * t + side.X * reach * lift, a.Y + along.Y * t + side.Y * reach * lift);

        path.LineTo(At(0.36f, 0));
        path.CubicTo(At(0.42f, 0.05f), At(0.43f, 0.32f), At(0.39f, 0.52f));
        path.CubicTo(At(0.34f, 0.82f), At(0.42f, 1.0f), At(0.5f, 1.0f));
        path.CubicTo(At(0.58f, 1.0f), At(0.66f, 0.82f), At(0.61f, 0.52f));
        path.CubicTo(At(0.57f, 0.32f), At(0.58f, 0.05f), At(0.64f, 0));
        path.LineTo(b);
    }
}

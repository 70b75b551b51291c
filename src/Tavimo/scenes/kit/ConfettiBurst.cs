namespace Tavimo.Scenes;

/// <summary>Throws a handful of confetti from its place on a canvas each time it is switched on.</summary>
public sealed class ConfettiBurst : Component
{
    private const int Pieces = 48;
    private const float Seconds = 2.6f;

    private static readonly Color[] Colors = [Theme.Amber, Theme.Teal, Theme.Blue, Theme.Pink, Theme.Cream];

    /// <summary>Seconds from being shown to the burst, so that it can wait for what it celebrates to arrive.</summary>
    public float Delay { get; init; }

    protected override void OnEnable()
    {
        if (Delay > 0)
        {
            CallAfter(Delay, Burst);
        }
        else
        {
            Burst();
        }
    }

    private void Burst()
    {
        // Not the shared dice: a decoration must not change the puzzles that follow.
        var random = Dice.NewGenerator();
        for (var i = 0; i < Pieces; i++)
        {
            var paper = Shapes.Slab(26, 16, 5, Colors[i % Colors.Length], lip: 0);
            GameObject.Child(Kit.Picture("Piece", paper), out var piece);
            var reach = new Vector2(Between(-560, 560), Between(-160, 380));
            Throw(piece, reach, fall: Between(500, 900), spin: Between(-900, 900));
        }

        float Between(float low, float high) => float.Lerp(low, high, random.NextSingle());
    }

    protected override void OnDisable() => GameObject.DestroyChildren();

    // The air stops a piece almost at once, and then it flutters down.
    private static void Throw(GameObject piece, Vector2 reach, float fall, float spin) =>
        Tween.Value(piece, 0, 1, Seconds, Ease.Linear, t =>
        {
            piece.Rect.AnchoredPosition = reach * (1 - MathF.Exp(-9 * t)) - new Vector2(0, fall * t * t);
            piece.LocalAngle = spin * t;
            piece.Get<Image>().Alpha = Math.Min(1, 4 * (1 - t));
        }).Then(piece.Destroy);
}

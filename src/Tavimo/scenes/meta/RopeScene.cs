/*
 * Lays out a small physics scene with a camera, a backdrop, a tree, the toy and its controls. Toy
 * puts the Simulation and RopeCutter above all the bodies: the lawn, two fences, a fixed hook and
 * the coin. The Rope component comes last, since it takes the hook, the weight and the line made
 * before it, with Link as the method that supplies its links. Heights are measured from GroundY,
 * so the tree and the rope move with the ground.
 */
namespace Tavimo.Scenes;

/// <summary>A toy: a coin swings on a rope from a tree until the rope is cut.</summary>
public static class RopeScene
{
    public const string Name = "Rope";
    /// <summary>
    /// Given both to the rope and to the line that draws it, so that their counts stay equal.
    /// </summary>
    private const int Links = 11;
    /// <summary>
    /// A link's picture, collider and joint all follow from this. At length 1 the twine is centred
    /// at -0.5, the next joint lies at -1, and the collider is 1.05 long, a little more than the
    /// link.
    /// </summary>
    private const float LinkLength = 1;
    private const float CoinRadius = 1.5f;

    /// <summary>The rope starts this many degrees from hanging straight, so that it swings.</summary>
    private const float FirstSwing = 20;

    /// <summary>
    /// Half of what the camera sees from top to bottom: 32 units in portrait, 24 in landscape.
    /// </summary>
    private static float HalfHeight => Theme.Pick(16, 12);

    /// <summary>
    /// With the offsets used in Build, the hook hangs at 5.1 in portrait and 6.5 in landscape,
    /// inside the camera's half height in both.
    /// </summary>
    private static float GroundY => Theme.Pick(-11, -9.6f);

    public static IEnumerable<GameObject> Build() =>
    [
        Kit.MainCamera().Set<Camera>(camera => camera.HalfHeight = HalfHeight),
        Kit.Canvas("BackgroundCanvas", order: -10).Child(Kit.Backdrop("Background")),
        Kit.WorldIcon("Tree", MetaKit.Art("Tree"), 18.4f, order: 3).At(-2.24f, GroundY + 10.4f),
        Toy(hookY: GroundY + 16.1f),
        Kit.Canvas("Controls", order: 10)
            .Child(Kit.BackButton(() => Scene.Load(TavimoVariables.MainGameSceneName)))
            .Child(Kit.Pill("Hint", 560, 96)
                .Pinned(Theme.Pick(Anchor.Top, Anchor.Right), Theme.Pick(0, -360), Theme.Pick(-92, 0))
                .Child(Kit.Label("Label", "", 46, 490, 80)).Saying("ROPE_HINT_TXT"))
            .Child(Kit.IconButton("AgainButton", MetaKit.Art("Again"), Theme.Teal, () => Scene.Load(Name))
                .Pinned(Anchor.TopRight, -92, -92)),
    ];

    /// <summary>
    /// A fence is pushed outwards by half its width of 2, so the given x is its inner face: -7.4
    /// puts the centre at -8.4, and 9 puts it at 10. The weight's distance from the chain's end is
    /// the coin's radius plus 0.6, that is 2.1, so a larger coin hangs lower.
    /// </summary>
    private static GameObject Toy(float hookY) =>
        new GameObject("Toy").With(new Simulation { Gravity = 30 }).With(new RopeCutter())
            .Children(Lawn(), Fence(-7.4f), Fence(9))
            .Child(new GameObject("Hook").At(0, hookY).Turned(FirstSwing)
                .Child(new GameObject("Knot").At(0, LinkLength).With(new RigidBody { IsFixed = true }, out var hook)))
            .Child(Kit.WorldIcon("Weight", "Icons/Coin", 2.1f * CoinRadius, order: 2).At(0, hookY)
                .With(new SphereCollider { Radius = CoinRadius })
                .With(new RigidBody { Density = 0.8f, Drag = 0.12f })
                .With(new Weight { distanceFromChainEnd = CoinRadius + 0.6f }, out var weight))
            .Child(new GameObject("Line")
                .With(new LineView { Color = Color.Hex("#a8703f"), PointCount = Links }, out var line))
            .Child(new GameObject("Rope").At(0, hookY)
                .With(new Rope { hook = hook, linkPrefab = Link, weigth = weight, links = Links, line = line }));

    // Its origin is its upper end. It is wider to the pointer than to the eye.
    private static GameObject Link() =>
        new GameObject("Link").Tagged(Rope.LinkTag)
            .Child(Kit.WorldIcon("Twine", MetaKit.Art("Link"), 0.58f, order: 1).At(0, -LinkLength / 2))
            .With(new BoxCollider { Size = new(0.8f, LinkLength * 1.05f), Offset = new(0, -LinkLength / 2) })
            .With(new RigidBody { Drag = 0.12f })
            .With(new HingeJoint { ConnectedAnchor = new Vector2(0, -LinkLength) });

    /// <summary>
    /// The collider is 10 high and lowered by 5, so its top lies exactly at GroundY. The grass is
    /// lowered by only 4 and rises 1 unit above that, so a coin at rest stands in the grass, drawn
    /// in front of it by its higher order.
    /// </summary>
    private static GameObject Lawn() =>
        new GameObject("Lawn").At(0, GroundY)
            .With(new BoxCollider { Size = new Vector2(400, 10), Offset = new Vector2(0, -5) })
            .With(new RigidBody { IsFixed = true })
            .Child(Hill(-9, 2.6f, "#c2e6ad", order: -3))
            .Child(Hill(12, 3.6f, "#b0dd98", order: -2))
            .Child(Kit.WorldSprite("Grass", Sprite.Solid, order: -1).At(0, -4).Tinted(Color.Hex("#8fd077"))
                .Set<SpriteView>(view => view.Size = new Vector2(60, 10)));

    // Keeps the fallen coin from rolling behind the tree or out of sight.
    private static GameObject Fence(float x) =>
        new GameObject("Fence").At(x + Math.Sign(x), GroundY)
            .With(new BoxCollider { Size = new Vector2(2, 40) })
            .With(new RigidBody { IsFixed = true });

    /// <summary>
    /// The disc is stretched to twice the height and centred on the ground line, so its upper half
    /// forms the hill. A height of 2.6 reaches 2.6 above the ground, and the grass in front hides
    /// the first unit and the half below.
    /// </summary>
    private static GameObject Hill(float x, float height, string color, int order) =>
        Kit.WorldSprite("Hill", Shapes.Disc(400, Color.Hex(color)), order).At(x, 0)
            .Set<SpriteView>(view => view.Size = new Vector2(32, 2 * height));
}

namespace Tavimo.Scenes;

/// <summary>Stands in for a screen that could not be built, and says what stopped it, file and all.</summary>
public static class FaultScreen
{
    public static IEnumerable<GameObject> Build(string problem) =>
    [
        Kit.MainCamera(),
        Kit.Canvas("FaultCanvas", order: 0)
            .Child(Kit.Backdrop("Background"))
            .Child(Kit.Card("Card", 920, 760)
                .Child(Kit.Label("Title", "The game cannot go on", 64, 820, 110).At(0, 260))
                .Child(Kit.Paragraph(problem, 820, 520).At(0, -70))),
    ];
}

namespace Tavimo.Scenes;

/// <summary>A strip along the foot of every screen, over everything but in no one's way: it takes no presses.</summary>
public static class SaveNotice
{
    private const int Order = 1000;

    public static GameObject Build() =>
        Kit.Canvas("SaveNotice", Order)
            .Child(Kit.Patch("Notice", 1000, 120, 60, Theme.Coral).Pinned(Anchor.Bottom, 0, 90)
                .Child(Kit.Label("Text", "", 40, 920, 96).Tinted(Color.White)), out var notice)
            .With(new SaveProblemNotice { m_NoticeObjRef = notice, m_NoticeText = notice.FindInChildren<TextMesh>()! });
}

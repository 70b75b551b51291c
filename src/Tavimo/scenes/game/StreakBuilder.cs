namespace Tavimo.Scenes;

/// <summary>The word of praise that pops up over the front of the room, where the solved part is headed.</summary>
public static class StreakBuilder
{
    private const int Order = 24;

    public static GameObject Build() =>
        new GameObject("Streak")
            .With(new CustomTransformScript
            {
                PortraitTransform = new() { Position = new Vector3(0, 0.95f, 0) },
                LandscapeTransform = new() { Position = new Vector3(-4.4f, -1.4f, 0), Scale = new Vector3(1.4f) },
            })
            .Child(Kit.WorldSprite("Praise", null, Order).Scaled(0.42f).Inactive(), out var picture)
            .With(new ProgressionFeedBackScript
            {
                m_ProgressionFeedBackGameObj = picture,
                m_ProgressionAssetsData =
                    [.. LanguagePictures.StreakSpriteNames.Select(name => new ProgressFeedBackClass(name))],
            });
}

namespace Tavimo;

/// <summary>The advert slots of every game that has some.</summary>
public sealed record NonIntrusiveImageAds_Games_Settings(GameClass[] games);

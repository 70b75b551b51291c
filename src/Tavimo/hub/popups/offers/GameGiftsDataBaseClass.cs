namespace Tavimo;

/// <summary>One thing that the gift box can hold.</summary>
public sealed record GameGiftsDataBaseClass(string giftName, Sprite giftSprite, int giftValue);

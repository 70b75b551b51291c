namespace Tavimo;

/// <summary>The gift box of one game, which is named as in <see cref="GamesList"/>.</summary>
public sealed record GiftsDataClass(
    string gameName, Sprite giftBoxImageSpriteRef, GameGiftsDataBaseClass[] giftsDataBase);

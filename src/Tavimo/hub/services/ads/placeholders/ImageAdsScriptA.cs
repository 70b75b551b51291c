namespace Tavimo;

/// <summary>The place of the first network's picture advert.</summary>
public sealed class ImageAdsScriptA : ImageAdsScript;

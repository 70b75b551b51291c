namespace Tavimo;

/// <summary>The place of the second network's picture advert.</summary>
public sealed class ImageAdsScriptB : ImageAdsScript;

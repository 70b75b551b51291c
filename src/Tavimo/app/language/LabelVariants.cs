namespace Tavimo;

/// <summary>Many labels come in three variants: plain, right-to-left for Arabic, and Indic for Telugu.</summary>
public static class LabelVariants
{
    public static T Pick<T>(T plain, T rightToLeft, T indic) =>
        TavimoLanguageScript.IsArabicActive ? rightToLeft : TavimoLanguageScript.IsTeluguLanguageActive ? indic : plain;

    /// <summary>Shows the current language's variant, hides the other two, and returns the one shown.</summary>
    public static GameObject ShowOne(GameObject plain, GameObject rightToLeft, GameObject indic)
    {
        var chosen = Pick(plain, rightToLeft, indic);
        foreach (var variant in new[] { plain, rightToLeft, indic })
        {
            variant.SetActive(variant == chosen);
        }

        return chosen;
    }
}

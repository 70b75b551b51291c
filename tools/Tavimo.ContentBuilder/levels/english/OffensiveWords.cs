namespace Tavimo.ContentBuilder.Levels;

/// <summary>English words that the game never asks for, rewards or shows.</summary>
public static class OffensiveWords
{
    private static readonly HashSet<string> Words =
    [
        .. """
        anal anus arse ass asshole bastard bimbo bitch bitchy boner boob booby brothel bugger chink clit cock coital
        coitus coolie condom coon crap crappy cretin cripple crotch cum cunt dago damn damned darkie dick dike dildo
        dyke erotic erotica fag faggot fagot fart farted fuck fucked fucker gimp gonad gook gringo gyp gypped gypsy
        harlot heroin homo honky hooker horny hos hussy incest jism kike labia lesbo lynch midget molest moron nazi
        negro nigga niggard nigger nipple nooky nude nudist orgasm orgies orgy pecker pee peed penes penile penis
        pervert pimp piss pissed poop porn porno prick pube pubic pussy queer racist rape raped raper raping rapist
        rectal rectum retard scrota scrotum semen sex sexed sexier sexual sexy shat shit shite shitty slag slave slaver
        slut smut sodomy spastic sperm spic spick squaw suicide teat testes testis tit titty tranny turd twat urine
        vagina vulva wank wanker wench whore wog wop
        """.ToUpperInvariant().Split([' ', '\n']),
    ];

    // These only look like plurals of the words above.
    private static readonly string[] Harmless = ["HEROINES", "SPICES"];

    public static IReadOnlyCollection<string> All => Words;

    /// <summary>Whether a word in capitals is on the list, or is the plural of one that is.</summary>
    public static bool Contains(string word) =>
        !Harmless.Contains(word) && (Words.Contains(word) || IsPlural(word, "S") || IsPlural(word, "ES"));

    private static bool IsPlural(string word, string ending) =>
        word.EndsWith(ending, StringComparison.Ordinal) && Words.Contains(word[..^ending.Length]);
}

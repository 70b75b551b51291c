/*
 * Turns the list of prompts into one CSV table and one SVG file per prompt. Build gets the whole
 * table from Write and stores the same text at two paths, then wraps each picture in an SVG
 * document named by the prompt's key. Write lets LevelTable produce the row for each blank, then
 * puts the prompt into one field and four leading fields in front.
 */
using Tavimo.ContentBuilder.Levels;

namespace Tavimo.ContentBuilder.Prompts;

/// <summary>The table of emoji prompts, a level for each prompt and a word search for each blank, and their pictures.</summary>
public sealed class PromptSource : IContentSource
{
    private const string Table = "Tavimo_Genmoji_Data.csv";
    private const string Location = "Prompts";
    /// <summary>
    /// Counted from zero in the finished line. The four leading fields are not yet there when the
    /// row is edited, so the index used on the row is 13 - 4 = 9.
    /// </summary>
    private const int PromptColumn = 13;

    // The banners of the first searches speak of YELLOW and SMILEY.
    public static IReadOnlyList<Prompt> All { get; } =
    [
        new("A SMILEY IN COOL SHADES", [("SMILEY", "yellow happy grin"), ("SHADES", "sun dark lens")],
            PromptPictures.Smiley),
        new("A CAT ON A RED SOFA", [("CAT", "paw purr fur"), ("SOFA", "seat rest nap")], PromptPictures.Cat),
        new("A DOG WITH A BONE", [("DOG", "bark tail pet"), ("BONE", "chew bite dig")], PromptPictures.Dog),
        new("A PIZZA WITH CHEESE", [("PIZZA", "slice oven hot"), ("CHEESE", "melt gold yum")], PromptPictures.Pizza),
        new("A ROCKET TO THE MOON", [("ROCKET", "fly fast space"), ("MOON", "night star sky")], PromptPictures.Rocket),
        new("A SNOWMAN IN A HAT", [("SNOWMAN", "cold ice white"), ("HAT", "wool warm cap")], PromptPictures.Snowman),
        new("A FISH IN A BOWL", [("FISH", "swim fin gill"), ("BOWL", "glass round water")], PromptPictures.Fish),
        new("A CAKE WITH CANDLES", [("CAKE", "sweet bake party"), ("CANDLES", "wax flame light")],
            PromptPictures.Cake),
        new("A TREE WITH APPLES", [("TREE", "leaf root bark"), ("APPLES", "red core juice")], PromptPictures.Tree),
        new("A BEE ON A FLOWER", [("BEE", "buzz wing honey"), ("FLOWER", "petal rose bloom")],
            PromptPictures.Bee),
    ];

    public void Build(ContentFolder content)
    {
        // Made before anything is written, so an error in a row leaves no output from this source.
        var table = Write();
        content.Write($"Levels/English/ProductionLevels/{Table}", table);
        content.Write($"Levels/English/{Table}", table);
        foreach (var prompt in All)
        {
            content.Write(
                $"Genmojis/{prompt.Key}.svg", SvgDocument.Of(PromptPictures.Side, PromptPictures.Side, prompt.Picture));
        }
    }

    private static string Write()
    {
        var searches = new LevelTable(EnglishWords.Book, [Mode.Search]);
        List<string> lines = [LevelTable.Header];
        foreach (var (index, prompt) in All.Index())
        {
            // The blanks of one prompt share its level number and room, so the first prompt gives
            // two lines that start with 1.
            foreach (var (name, words) in prompt.Blanks)
            {
                // Single throws unless the puzzle yields exactly one row. The plain split relies
                // on no field containing a comma.
                var row = searches.Rows(Puzzle.Guess(name, words, circle: words)).Single().Split(',');
                // For the first prompt this is "A_SMILEY_IN_COOL_SHADES|V_B_V_V_B".
                row[PromptColumn - 4] = $"{prompt.Key}|{prompt.Flags}";
                lines.Add($"{index + 1},{Location},Prompt_{index + 1},{name},{string.Join(',', row)}");
            }
        }

        return string.Join('\n', lines);
    }
}

/*
 * Builds one Wordbook per language by matching words to room parts purely by position. Parts names
 * the rooms and their parts, and each block of text in Books repeats that layout with a translated
 * word in each place. Book splits the block, collects the language's alphabet from the words
 * themselves, and turns each word into a circle puzzle for the part at the same place.
 */
namespace Tavimo.ContentBuilder.Levels;

/// <summary>
/// The first location's rooms in the languages that have level tables of their own: one everyday word for each part.
/// The words are written with "_" between their letters, since a letter of some scripts is several characters.
/// </summary>
public static class FirstLocation
{
    /// <summary>
    /// Must stay above Books: static initialisers run from top to bottom, and Book reads this array
    /// while Books is being filled.
    /// </summary>
    private static readonly string[] Parts =
    [
        "Living_Room: Sofa Rug Lamp Cat Table Plant Clock Shelf",
        "Kitchen: Oven Pan Sink Cake Stool Broom Fridge Kettle",
        "Bedroom: Bed Kite Desk Chair Teddy Train Closet Ball",
        "Bathroom: Bath Duck Towel Mirror Toilet Shower Basket Basin",
        "Studio: Piano Drum Easel Globe Guitar Cactus Camera Speaker",
    ];

    public static IReadOnlyList<Wordbook> Books { get; } =
    [
        Book("Portuguese", "", """
            S_O_N_O P_A_N_O L_U_Z G_A_T_O M_E_S_A F_O_L_H_A H_O_R_A L_I_V_R_O
            F_O_R_N_O O_V_O P_I_A B_O_L_O B_A_N_C_O L_I_X_O G_E_L_O V_A_P_O_R
            C_A_M_A V_E_N_T_O P_A_P_E_L S_E_N_T_A_R U_R_S_O T_R_E_M R_O_U_P_A B_O_L_A
            B_A_N_H_O P_A_T_O T_O_A_L_H_A R_O_S_T_O T_A_M_P_A D_U_C_H_A C_E_S_T_O L_A_V_A_R
            N_O_T_A R_I_T_M_O T_I_N_T_A M_U_N_D_O C_O_R_D_A V_A_S_O F_O_T_O S_O_M
            """),
        Book("Spanish", "", """
            S_I_E_S_T_A S_U_A_V_E L_U_Z G_A_T_O M_E_S_A H_O_J_A H_O_R_A L_I_B_R_O
            H_O_R_N_O H_U_E_V_O A_G_U_A P_A_S_T_E_L B_A_N_C_O P_O_L_V_O H_I_E_L_O V_A_P_O_R
            C_A_M_A V_I_E_N_T_O P_A_P_E_L S_I_L_L_A O_S_O T_R_E_N R_O_P_A P_E_L_O_T_A
            E_S_P_U_M_A P_A_T_O T_O_A_L_L_A C_A_R_A R_O_L_L_O D_U_C_H_A C_E_S_T_A L_A_V_A_R
            N_O_T_A R_I_T_M_O P_I_N_T_A_R M_U_N_D_O C_U_E_R_D_A M_A_C_E_T_A F_O_T_O S_O_N_I_D_O
            """),
        Book("Arabic", "-", """
            ك_ن_ب_ة س_ج_ا_د_ة ن_و_ر ق_ط_ة ط_ا_و_ل_ة و_ر_ق_ة س_ا_ع_ة ك_ت_ا_ب
            ف_ر_ن ب_ي_ض م_ا_ء ك_ع_ك_ة ك_ر_س_ي غ_ب_ا_ر ث_ل_ج ش_ا_ي
            س_ر_ي_ر ر_ي_ح ق_ل_م م_ق_ع_د د_م_ي_ة ق_ط_ا_ر ث_و_ب ك_ر_ة
            ح_م_ا_م ب_ط_ة م_ن_ش_ف_ة و_ج_ه و_ر_ق ص_ا_ب_و_ن س_ل_ة غ_س_ل
            ل_ح_ن ط_ب_ل ر_س_م ع_ا_ل_م و_ت_ر ش_و_ك ص_و_ر_ة ص_و_ت
            """),
        Book("Telugu", "_", """
            సో_ఫా చా_ప దీ_పం పి_ల్లి బ_ల్ల ఆ_కు గ_డి_యా_రం పు_స్త_కం
            వే_డి గు_డ్డు నీ_రు తీ_పి పీ_ట చీ_పు_రు మం_చు పా_లు
            మం_చం గా_లి క_ల_ము కు_ర్చీ బొ_మ్మ రై_లు బ_ట్ట_లు బం_తి
            స్నా_నం బా_తు తు_వ్వా_లు అ_ద్దం కా_గి_తం వా_న బు_ట్ట స_బ్బు
            పా_ట డ_ప్పు రం_గు భూ_మి తీ_గ ము_ల్లు ఫో_టో శ_బ్దం
            """),
    ];

    // Row r of the words is the r-th room, word p its p-th part.
    private static Wordbook Book(string language, string joiner, string words)
    {
        // Trimming also removes a carriage return, should the source have Windows line ends.
        var rows = words.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        var spelled = rows.Select(row => row.Split(' ')).ToArray();
        // Splitting at "_" keeps a letter of several characters whole. Ordinal order makes the
        // alphabet the same under any culture of the machine.
        var letters = spelled.SelectMany(row => row).SelectMany(word => word.Split('_')).Distinct()
            .Order(StringComparer.Ordinal).ToArray();
        // Zip stops at the shorter side without an error, so a forgotten word shifts the later
        // ones in its row and drops the last part.
        var rooms = Parts.Zip(spelled, (room, row) =>
        {
            // Without Trim, the space after the colon would yield an empty first part and shift
            // each word by one.
            var (name, parts) = (room.Split(':')[0], room.Split(':')[1].Trim().Split(' '));
            // The first Portuguese word, S_O_N_O, becomes Circle("Sofa", "SONO").
            return new RoomPuzzles(name, [.. parts.Zip(row, (part, word) => Puzzle.Circle(part, word.Replace("_", "")))]);
        });
        return new Wordbook(language, new Alphabet(letters), [.. rooms], [], joiner);
    }
}

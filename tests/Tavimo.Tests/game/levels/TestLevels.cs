namespace Tavimo.Tests;

/// <summary>Small level tables over the shipped rooms, and the way to the game screen that plays them.</summary>
public static class TestLevels
{
    public const string File = "Levels/English/ProductionLevels/Tavimo_GameModes_Data";

    /// <summary>
    /// Two locations, with a part of two rows, a free object of each kind, and one room of a single level. With
    /// <paramref name="other"/> as a mode, that one and the circle follow each other, and each ends a level and a room.
    /// </summary>
    public static string[] Short(string other = "") =>
    [
        Row(1, "Living_Room", "Rug", "Free_Obj"),
        Row(1, "Living_Room", "Sofa", "SOFA", other),
        Row(1, "Living_Room", "Cat", "LAP"),
        Row(1, "Living_Room", "Cat", "NAP"),
        Row(1, "Living_Room", "Lamp", "Free_Obj"),
        Row(2, "Living_Room", "Table", "MEAL", other),
        Row(2, "Living_Room", "Plant", "LEAF", other),
        Row(3, "Living_Room", "Clock", "DATE"),
        Row(3, "Living_Room", "Shelf", "READ", other),
        Row(4, "Kitchen", "Oven", "HOT", other, location: "Second"),
        Row(4, "Kitchen", "Pan", "POT", location: "Second"),
    ];

    public static string Row(
        int level, string room, string part, string words, string mode = "", string location = "Home_Entrance")
    {
        var letters = words.Split('/')[0] is var first && first.EndsWith("_Obj") ? "" : first;
        return $"{level},{location},{room},{part},REGULAR,NO,,,,{mode},,{words},,,,,,,,,,,"
            + $"{string.Join('-', letters.ToCharArray())},{letters.Length}";
    }

    public static string With(this string row, int column, string value)
    {
        var cells = row.Split(',');
        cells[column] = value;
        return string.Join(',', cells);
    }

    /// <summary>
    /// Replaces every English table, and asks for an interstitial after each even level. Today's daily reward counts
    /// as claimed, so that its calendar stays out of the way.
    /// </summary>
    public static void Provide(params string[] rows)
    {
        DailyClaim.Calendar.TryClaim(0, () => { });
        string[] names = ["Tavimo_GameModes_Data", "Tavimo Levels", "Tavimo Levels Images", "Tavimo_Genmoji_Data"];
        foreach (var name in names)
        {
            Resources.ProvideText($"Levels/English/ProductionLevels/{name}", string.Join('\n', rows.Prepend("header")));
        }

        Resources.ProvideText(LevelFileReaderScript.m_ShowAdsFileRef, "Level,Interstitial\n1,0\n2,1\n3,0\n4,1");
    }

    /// <summary>Saves a place to start from, with today's daily reward worked out and claimed.</summary>
    public static void SavePlace(Install install, int level, int part) => install.RunEmpty(_ =>
    {
        (TavimoPlayerPerfs.CurrentPlayerLevel, TavimoPlayerPerfs.CurrentRoomPartIndexValue) = (level, part);
        new DateCalculationEventListenerScript().CalculateDate();
        DailyClaim.Calendar.TryClaim(0, () => { });
    });

    /// <summary>Goes to the game screen, and stops after its first frame.</summary>
    public static AutoPlayer Open(GameRun game, params string[] rows)
    {
        Provide(rows);
        var player = new AutoPlayer(game);
        player.PlayUntil(() => AutoPlayer.IsOnGameScreen);
        return player;
    }
}

namespace Tavimo.Playtest;

/// <summary>The English level table that a tour's variant of the game plays, so that no tour fixes its size.</summary>
internal static class TourLevels
{
    /// <summary>Read as the game reads it, also before the game screen has opened it or while a save is made.</summary>
    public static LevelTable Table =>
        LevelTable.Load($"Levels/English/ProductionLevels/{TavimoVariables.LevelFileName}");

    /// <summary>The parts of the first level less one: all that it takes to reach its last part.</summary>
    public static int AllButTheLastPartOfTheFirstLevel => Table.Levels[0].m_RoomData.Count - 1;
}

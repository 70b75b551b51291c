namespace Tavimo;

/// <summary>Reads a room part of the level table as a word search.</summary>
public static class SorvikLevelManager_Tavi
{
    public static SorvikLevel_Tavi Get(int partIndex) =>
        Of(LevelsDataHolder.LevelsDataInstance.CurrentLevel!.m_RoomData[partIndex]);

    public static SorvikLevel_Tavi Of(RoomClass part) =>
        new(part.m_WordsToBeSolved[0].Split('|'), part.m_ObjectName, part.m_ObjectMode,
            Rows: (int)part.m_GridSize.Y, Columns: (int)part.m_GridSize.X);
}

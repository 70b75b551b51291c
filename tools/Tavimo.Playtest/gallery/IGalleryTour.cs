namespace Tavimo.Playtest;

/// <summary>A walk past some screens of the game. The gallery finds every tour and takes it in both orientations.</summary>
public interface IGalleryTour
{
    /// <summary>Overrides as for <c>--set</c>.</summary>
    string[] Settings => [];

    /// <summary>Writes the save that the tour starts from, in a run of its own.</summary>
    void PrepareSave() { }

    /// <summary>Plays from the start of the program, calling <paramref name="shoot"/> with a name for each picture.</summary>
    void Walk(GameRun game, Action<string> shoot);
}

namespace Tavimo.Engine;

public enum LoopType
{
    /// <summary>Each round starts from the beginning.</summary>
    Restart,

    /// <summary>Every second round runs backwards.</summary>
    Yoyo,

    /// <summary>Each round goes on from where the last one ended.</summary>
    Incremental,
}

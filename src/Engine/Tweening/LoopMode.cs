namespace Korvani.Engine.Tweening;

/// <summary>How one pass of a looping tween leads to the next.</summary>
public enum LoopMode
{
    /// <summary>Jumps back to the start.</summary>
    Restart,

    /// <summary>Every second pass runs backwards; each way counts as one loop.</summary>
    Yoyo,

    /// <summary>Goes on from where the last pass ended, by the same amount again.</summary>
    Incremental,
}

namespace Korvani.Engine.Tweening;

/// <summary>What cancelling the wait for a tween does to the tween and to the waiting code.</summary>
public enum TweenCancel
{
    /// <summary>The tween stops where it stands and the waiting code carries on.</summary>
    Kill,

    /// <summary>The tween stops where it stands and the wait ends as cancelled.</summary>
    KillAndThrow,

    /// <summary>The tween jumps to its end and the wait ends as cancelled.</summary>
    CompleteAndThrow,
}

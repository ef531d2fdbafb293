using Korvani.Engine.Tweening;

namespace Korvani.Common.SteppedProgressBar;

/// <summary>One step of a progress bar.</summary>
public sealed class ProgressBarHandleController : Behaviour
{
    /// <summary>Played forwards, it shows the step as reached.</summary>
    public required TweenPlayer CompletedAnimation { get; set; }

    public void MarkHandleCompleted() => CompletedAnimation.PlayForward();

    public void MarkHandleRestarted() => CompletedAnimation.PlayBackwards();
}

namespace Korvani.Episodes.E11.PaintAClock;

/// <summary>The changes between the views, each a timeline that is started and not waited for, and the two endings in the museum.</summary>
public sealed class PaintAClockAnimationController : Behaviour
{
    public required TimelineDirector IntroToSelection { get; set; }
    public required TimelineDirector SelectionToDrawing { get; set; }
    public required TimelineDirector DrawingToSelection { get; set; }

    /// <summary>The museum with one clock.</summary>
    public TimelineDirector? OutroSingle { get; set; }

    /// <summary>The museum with several clocks.</summary>
    public TimelineDirector? OutroMultiple { get; set; }

    /// <summary>The museum's frame for a single clock.</summary>
    public required SceneObject SingleOutroFrame { get; set; }

    /// <summary>The frames for several clocks; each frame's parent is shown only when it holds a clock.</summary>
    public required IReadOnlyList<SceneObject> MultipleOutroFrames { get; set; }

    public void PlayIntroToSelection() => Replay(IntroToSelection);

    public void PlaySelectionToDrawing() => Replay(SelectionToDrawing);

    public void PlayDrawingToSelection() => Replay(DrawingToSelection);

    /// <summary>A view change asked for again while its timeline still runs starts it afresh; the other view's change
    /// is finished at once.</summary>
    private void Replay(TimelineDirector view)
    {
        foreach (var other in new[] { IntroToSelection, SelectionToDrawing, DrawingToSelection }
            .Where(other => other != view && other.IsPlaying))
            other.StopDirectorAndTriggerSignals();
        if (view.IsPlaying)
            view.Stop();
        view.Play();
    }
}

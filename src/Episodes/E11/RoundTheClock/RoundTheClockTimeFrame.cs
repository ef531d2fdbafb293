using Korvani.Episodes.MiniGames.Clock;

namespace Korvani.Episodes.E11.RoundTheClock;

/// <summary>
/// A span of the day with its picture, shown only while the clock's time lies in it. A span holds its start and not its end, so that
/// at a full hour where one part of the day meets the next only the next is shown and counts as found; a span whose end comes before
/// its start runs across midnight.
/// </summary>
public sealed class RoundTheClockTimeFrame : Behaviour
{
    private bool _isCurrentFrame;

    public required string FrameName { get; set; }

    public required RoundTheClockFrameObject ObjectsInFrame { get; set; }

    /// <summary>From 0:00 to 23:59.</summary>
    public required TimeSpan StartTime { get; set; }

    public required TimeSpan EndTime { get; set; }

    public ParticleEmitter? Highlight { get; set; }

    public bool GetIsCurrentFrame() => _isCurrentFrame;

    public string GetName() => FrameName;

    public RoundTheClockFrameObject GetObjectInFrame() => ObjectsInFrame;

    /// <summary>The middle of the span, where a finger that wants it aims.</summary>
    public TimeSpan Middle => ClockUtilities.Wrap(StartTime + ClockUtilities.Wrap(EndTime - StartTime, ClockUtilities.Day) / 2,
        ClockUtilities.Day);

    public bool Contains(TimeSpan timeOfDay) => EndTime < StartTime
        ? timeOfDay >= StartTime || timeOfDay < EndTime
        : timeOfDay >= StartTime && timeOfDay < EndTime;

    /// <summary>Shows or hides the frame for the clock's time; the wanted object's frame sparkles as it comes into view.</summary>
    public void Track(TimeSpan timeOfDay, RoundTheClockFrameObject? target)
    {
        var isCurrent = Contains(timeOfDay);
        if (isCurrent == _isCurrentFrame)
            return;
        _isCurrentFrame = isCurrent;
        SceneObject.SetActive(isCurrent);
        if (isCurrent && target == ObjectsInFrame)
            Highlight?.Play();
        else if (!isCurrent)
            Highlight?.Stop();
    }
}

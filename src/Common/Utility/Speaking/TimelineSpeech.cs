using Korvani.Engine.Timelines;

namespace Korvani.Common.Utility.Speaking;

/// <summary>Switches speaking on and off through the windows of one timeline, whenever its director plays.</summary>
internal sealed class TimelineSpeech : IDisposable
{
    private readonly TimelineDirector _director;
    private readonly List<(float Start, float End)> _windows;
    private readonly Action<bool> _setSpeaking;
    private CancellationTokenSource? _play;

    public TimelineSpeech(TimelineAudioClipData data, Action<bool> setSpeaking)
    {
        _director = data.TimelineDirector;
        _windows = data.GetSpeakingWindows();
        _setSpeaking = setSpeaking;
        _director.Played += TimelineDirectorPlayed;
        _director.Stopped += TimelineDirectorStopped;

        // A director that plays on activation may have been enabled before the character.
        if (_director.IsPlaying)
            TimelineDirectorPlayed(_director);
    }

    public void Dispose()
    {
        _director.Played -= TimelineDirectorPlayed;
        _director.Stopped -= TimelineDirectorStopped;
        if (_play is not null)
            TimelineDirectorStopped(_director);
    }

    private void TimelineDirectorPlayed(TimelineDirector director)
    {
        if (_play is not null)
            return;

        _play = new CancellationTokenSource();
        PlayAnimationAsync(_play.Token).Forget();
    }

    private void TimelineDirectorStopped(TimelineDirector director)
    {
        _setSpeaking(false);
        _play?.Cancel();
        _play?.Dispose();
        _play = null;
    }

    // Following the director's own time keeps the mouth with the voice through loops, pauses and skips.
    private async Task PlayAnimationAsync(CancellationToken token)
    {
        while (true)
        {
            await Wait.Until(IsInWindow, token);
            _setSpeaking(true);
            await Wait.While(IsInWindow, token);
            _setSpeaking(false);
        }
    }

    private bool IsInWindow()
    {
        foreach (var (start, end) in _windows)
        {
            if (_director.Time >= start && _director.Time < end)
                return _director.IsPlaying;
        }

        return false;
    }
}

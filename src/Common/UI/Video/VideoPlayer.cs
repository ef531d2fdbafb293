/*
 * Shows the clip's frame for the current time in each update and then moves the time on by
 * unscaled time, so the first picture is the one at 0. Pause keeps the time and Play goes on from
 * it, while Stop resets it and clears the image.
 */
using Korvani.Engine.UI;

namespace Korvani.Common.UI.Video;

/// <summary>Plays a <see cref="VideoClip"/> into an image. Without a clip it reaches the end at once.</summary>
public sealed class VideoPlayer : Behaviour
{
    private float _time;

    public VideoClip? Clip { get; set; }

    public TextureImage? Target { get; set; }

    public EngineEvent OnEnded { get; } = new();

    public bool IsPlaying { get; private set; }

    public void Play() => IsPlaying = true;

    public void Pause() => IsPlaying = false;

    public void Stop()
    {
        (IsPlaying, _time) = (false, 0);
        Target?.Texture = null;
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying)
            return;

        if (Clip is not null && _time < Clip.Length)
        {
            Target?.Texture = Clip.FrameAt(_time);
            _time += Time.UnscaledDeltaTime;
            return;
        }

        // Stopping comes before the event, so that a listener can call Play to start again from 0;
        // the other way round, Stop would undo it.
        Stop();
        OnEnded.Invoke();
    }
}

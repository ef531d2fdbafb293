/*
 * Fades the single ambience source in and out, one step per update. FadeIn and FadeOut each finish
 * the running fade at once and record a new one in _fade, which OnUpdate follows until its time is
 * up. The end of a fade-out stops the source and starts the queued clip, if there is one.
 */
using Korvani.Engine.Audio;

namespace Korvani.Common.Services.Audio;

/// <summary>The one ambience of the app. A clip queued while the last one fades out is faded in after it.</summary>
public sealed class AtmoAudioService : Behaviour, IInjectable
{
    private Fade? _fade;
    private AudioClip? _nextAudioClip;

    public required AudioSource AtmoAudioSource { get; set; }
    public float Volume { get; set; } = 0.5f;
    public float FadeInDuration { get; set; } = 0.5f;
    public float FadeOutDuration { get; set; } = 0.5f;

    public void StartOrResume(bool fadeIn, bool interruptFadeOut)
    {
        if (interruptFadeOut || _fade is not { IsOut: true })
            FadeIn(fadeIn ? FadeInDuration : 0);
    }

    public void Stop(bool fadeOut) => FadeOut(fadeOut ? FadeOutDuration : 0);

    public void QueueNextAtmo(AudioClip? nextAtmoClip)
    {
        _nextAudioClip = nextAtmoClip;
        nextAtmoClip?.Preload();
    }

    public void SetVolume(float volume) => AtmoAudioSource.Volume = volume;

    public void FadeIn(float fadeDuration)
    {
        EndFades();
        if (_nextAudioClip != null)
            (AtmoAudioSource.Clip, _nextAudioClip) = (_nextAudioClip, null);
        SetVolume(0);
        AtmoAudioSource.Play();
        _fade = new Fade(IsOut: false, From: 0, Time.Elapsed, fadeDuration);
    }

    public void FadeOut(float fadeDuration)
    {
        // Read before EndFades, which moves the level to the end of the running fade.
        var from = AtmoAudioSource.Volume;
        EndFades();
        SetVolume(from);
        _fade = new Fade(IsOut: true, from, Time.Elapsed, fadeDuration);
    }

    protected override void OnUpdate()
    {
        if (_fade is not { } fade)
            return;

        // The squared remainder makes the change fast at first: halfway into a fade-in to 0.5,
        // left is 0.5 and the volume already 0.5 * (1 - 0.25) = 0.375.
        var left = fade.Duration > 0 ? 1 - (Time.Elapsed - fade.Start) / fade.Duration : 0;
        if (left > 0)
            SetVolume(float.Lerp(fade.IsOut ? 0 : Volume, fade.From, left * left));
        else
            EndFade(fade);
    }

    private void EndFades()
    {
        // A loop, because ending a fade-out may begin the fade-in of the queued clip, which has to
        // be ended too.
        while (_fade is { } fade)
            EndFade(fade);
    }

    private void EndFade(Fade fade)
    {
        // Cleared first, since the FadeIn below calls EndFades, which would otherwise end this
        // same fade again.
        _fade = null;
        SetVolume(fade.IsOut ? 0 : Volume);
        if (!fade.IsOut)
            return;

        AtmoAudioSource.Stop();
        AtmoAudioSource.Clip = null;
        if (_nextAudioClip != null)
            FadeIn(FadeInDuration);
    }

    private sealed record Fade(bool IsOut, float From, float Start, float Duration);
}

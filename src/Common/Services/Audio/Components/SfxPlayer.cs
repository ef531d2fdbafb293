/*
 * Sends its clip to the mini-game sound service, either as a one-shot or as a looping track. A
 * one-shot also starts a timer that invokes the listeners' actions once the clip's length has
 * passed. Without a clip these calls log a warning and do nothing.
 */
using System.Diagnostics.CodeAnalysis;
using Korvani.Engine.Audio;

namespace Korvani.Common.Services.Audio.Components;

/// <summary>One sound effect of a mini-game, played once or as a loop that can be paused.</summary>
public sealed class SfxPlayer : BaseBehaviour
{
    [Inject] private MiniGameSfxService _miniGameSfxService = null!;

    public AudioClip? SfxClip { get; set; }
    public Description Description { get; set; } = new();
    public EngineEvent AfterAudioDurationActions { get; } = new();

    public void PlayOneShot()
    {
        if (!HasClipFor("playing"))
            return;

        _miniGameSfxService.PlayOneShot(SfxClip);
        // The timer knows only the length, not the sound, and each play starts its own, so two
        // quick plays invoke the actions twice.
        WaitAndPerformActions(SfxClip.Length, Lifetime);
    }

    public void WaitAndPerformActions(float delay, CancellationToken token) => Wait.Then(delay, AfterAudioDurationActions.Invoke, token);

    public void ResumeOrStartContinuous()
    {
        if (HasClipFor("ResumeOrStartContinuous"))
            _miniGameSfxService.ResumeOrStartContinuous(SfxClip, loop: true);
    }

    public void PauseContinuousTrack()
    {
        if (HasClipFor("PauseContinuous"))
            _miniGameSfxService.PauseContinuous(SfxClip);
    }

    /// <summary>
    /// The attribute lets callers use SfxClip as non-null after a true result.
    /// </summary>
    [MemberNotNullWhen(true, nameof(SfxClip))]
    private bool HasClipFor(string operation)
    {
        if (SfxClip != null)
            return true;

        Log.Warning($"Tried {operation} Sfx Audio {Name} when the clip was null", this);
        return false;
    }
}

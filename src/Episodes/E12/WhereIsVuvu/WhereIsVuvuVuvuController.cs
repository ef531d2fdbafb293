using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Inactivity;

namespace Korvani.Episodes.E12.WhereIsVuvu;

/// <summary>Vuvu at one of her hiding places: she peeks out, pops up when found, and cheers.</summary>
public sealed class WhereIsVuvuVuvuController : Behaviour
{
    public const float RevealSeconds = 0.6f;

    public required Animator Anim { get; set; }

    /// <summary>What rises from behind the cover when she is found, and how far.</summary>
    public required Transform Body { get; set; }

    public float RevealHeight { get; set; } = 1.4f;

    /// <summary>How long one cheer lasts.</summary>
    public float PositiveReactionSeconds { get; set; } = 1.2f;

    public required AudioPlayer RevealSound { get; set; }

    public InactivityActionTimer? TapInactivityActionTimer { get; set; }

    public InactivityActionTimer? SixSecondsInactivityActionTimer { get; set; }

    public bool IsRevealed { get; private set; }

    public async Task RevealVuvuAsync(CancellationToken token)
    {
        IsRevealed = true;
        RevealSound.PlayRandomAudio();
        _ = Body.TweenPosition(Body.Position + new Vector3(0, RevealHeight, 0), RevealSeconds).WithEase(Easing.OutBack).KillWith(token);
        await Wait.Seconds(RevealSeconds, token);
        PlayVuvuHappyAnimation();
    }

    public void PlayVuvuHappyAnimation() => Anim.SetTrigger(PuppetMoves.PositiveReaction);

    /// <summary>Cheers again and again for as long as the closing voice speaks.</summary>
    public async Task PlayPositiveReactionAnimationInALoop(WhereIsVuvuAudioController audioController, CancellationToken token)
    {
        while (audioController.GameEndAudioPlayerPlayer.IsPlaying)
        {
            PlayVuvuHappyAnimation();
            await Wait.Seconds(PositiveReactionSeconds, token);
        }
    }

    public void StopVuvuTimers()
    {
        TapInactivityActionTimer?.StopTimer();
        SixSecondsInactivityActionTimer?.StopInputServiceInactivityTimer();
    }
}

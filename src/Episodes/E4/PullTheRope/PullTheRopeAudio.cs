using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E4.PullTheRope;

/// <summary>
/// The game's voices and sounds. Each call starts its sound and returns. The rounds' lines are said in turn, and praise only in a quiet:
/// a child who brought a basket in at once cut "The last basket! You can do it." off with the thanks at the end, and the round's
/// line with the praise.
/// </summary>
public sealed class PullTheRopeAudio : Behaviour
{
    private VoiceTurns _turns = null!;

    /// <summary>Clip n is the line of round n.</summary>
    public required AudioPlayer RoundAudioPlayer { get; set; }

    public required AudioPlayer SuccessAudioPlayer { get; set; }

    public required AudioPlayer SuccessSfxAudioPlayer { get; set; }

    public required AudioPlayer PlatformLockSfxAudioPlayer { get; set; }

    public void PlayRoundVoiceover(int round) => SayRoundLine(round).Forget();

    /// <summary>Ends when the round's line has been said, after what was being said.</summary>
    public Task SayRoundLine(int round) => _turns.Say(token => RoundAudioPlayer.PlayAudioByIndexAsync(round, token));

    public void PlayRandomSuccessVoiceover() => _turns.React(SuccessAudioPlayer);

    public void PlaySuccessSfx() => SuccessSfxAudioPlayer.PlayAudioByIndex(0);

    public void PlayPlatformLockSfx() => PlatformLockSfxAudioPlayer.PlayAudioByIndex(0);

    protected override void OnCreate() => _turns = new VoiceTurns(Lifetime);
}

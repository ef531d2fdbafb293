/*
 * Maps the game's events to clips, so that CaptureThinkersGameController asks for a reaction or a
 * voice and never handles an index. Where a fixed index is played, the order of the player's clips
 * is part of the contract; where a random one is played, the choice is left to the player. Nothing
 * is remembered between calls, and no call here stops or queues another: a wrong loop starts three
 * of these sounds in a row.
 */
using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E4.CaptureTheThinkers;

/// <summary>The game's sounds and voices. Each call starts its sound and returns, but the round's transition, which
/// ends with its clip.</summary>
public sealed class CaptureThinkersAudio : Behaviour
{
    /// <summary>
    /// Both indexes belong to ChaosBugSfxAudioPlayer, whose clips must stand in this order, or the
    /// bug escapes to the sound of its return.
    /// </summary>
    public const int ChaosBugRespawnSfxIndex = 0;
    public const int ChaosBugEscapeSfxIndex = 1;

    public required AudioPlayer ShuffleAudio { get; set; }

    public required AudioPlayer CorrectSelectionAudio { get; set; }

    public required AudioPlayer SelectionNotClosedAudio { get; set; }

    public required AudioPlayer ChaosBugSelectedAudio { get; set; }

    public required AudioPlayer SelectionOverflowAudio { get; set; }

    public required AudioPlayer TargetMismatchAudio { get; set; }

    public required AudioPlayer HelpAudio { get; set; }

    /// <summary>Clip 0 is chaos, clip 1 magic.</summary>
    public required AudioPlayer GeneralSfxAudioPlayer { get; set; }

    public required AudioPlayer RoundShuffleSfxAudioPlayer { get; set; }

    public required AudioPlayer RoundTransitionSfxAudioPlayer { get; set; }

    /// <summary>Clip 0 is glad, clip 1 sad.</summary>
    public AudioPlayer[] ThinkersSfxAudioPlayers { get; set; } = [];

    public required AudioPlayer ChaosBugSfxAudioPlayer { get; set; }

    public required AudioPlayer ChaosBugPositiveReactionSfxAudioPlayer { get; set; }

    public required AudioPlayer ChaosBugNegativeReactionSfxAudioPlayer { get; set; }

    /// <summary>
    /// The players all start their clip 0 together, as a chorus. With the default empty array the
    /// crowd's reactions are silent.
    /// </summary>
    public void PlayThinkersPositiveReactionSfx() => ThinkersSfxAudioPlayers.ForEach(player => player.PlayAudioByIndex(0));

    public void PlayThinkersNegativeReactionSfx() => ThinkersSfxAudioPlayers.ForEach(player => player.PlayAudioByIndex(1));

    public void PlayChaosSfx() => GeneralSfxAudioPlayer.PlayAudioByIndex(0);

    public void PlayMagicSfx() => GeneralSfxAudioPlayer.PlayAudioByIndex(1);

    public void PlayCorrectSelectionVoiceover() => CorrectSelectionAudio.PlayRandomAudio();

    public void PlayRoundShuffleVoiceover() => ShuffleAudio.PlayRandomAudio();

    public void PlayHelpVoiceover() => HelpAudio.PlayAudioByIndex(0);

    public void PlaySelectionOverflowVoiceover() => SelectionOverflowAudio.PlayAudioByIndex(0);

    public void PlayTargetMismatchVoiceover() => TargetMismatchAudio.PlayAudioByIndex(0);

    public void PlaySelectionNotClosedVoiceover() => SelectionNotClosedAudio.PlayAudioByIndex(0);

    public void PlayChaosBugInSelectionVoiceover() => ChaosBugSelectedAudio.PlayAudioByIndex(0);

    public void PlayRoundShuffleSfx() => RoundShuffleSfxAudioPlayer.PlayRandomAudio();

    /// <summary>
    /// MoveToNextRound awaits this beside the scroll, so the longer of the two sets the pace: with
    /// a scroll of 2 seconds and a clip of 3, the next round waits 3.
    /// </summary>
    public Task PlayRoundTransitionSfx(CancellationToken token) => RoundTransitionSfxAudioPlayer.PlayAudioByIndexAsync(0, token);

    /// <summary>
    /// The moods are the bug's, not the child's: a catch plays this one, a mistake the positive
    /// one.
    /// </summary>
    public void PlayChaosBugNegativeReactionSfx() => ChaosBugNegativeReactionSfxAudioPlayer.PlayRandomAudio();

    public void PlayChaosBugPositiveReactionSfx() => ChaosBugPositiveReactionSfxAudioPlayer.PlayRandomAudio();

    public void PlayChaosBugEscapeSfx() => ChaosBugSfxAudioPlayer.PlayAudioByIndex(ChaosBugEscapeSfxIndex);

    public void PlayChaosBugRespawnSfx() => ChaosBugSfxAudioPlayer.PlayAudioByIndex(ChaosBugRespawnSfxIndex);
}

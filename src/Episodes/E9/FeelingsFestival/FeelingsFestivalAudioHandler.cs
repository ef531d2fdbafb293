/*
 * Plays a random clip from the player that fits each moment of the festival. The selection sound
 * is started without waiting, while the spoken lines return tasks, so that the controller can
 * await them or queue them in VoiceTurns.
 */
using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E9.FeelingsFestival;

/// <summary>The festival's short right and wrong sounds and the lines of its tutorial and its end.</summary>
public sealed class FeelingsFestivalAudioHandler : Behaviour
{
    public required AudioPlayer CorrectSelectionVfx { get; set; }

    public required AudioPlayer WrongSelectionVfx { get; set; }

    public required AudioPlayer TutorialCorrectSelection { get; set; }

    public required AudioPlayer TutorialMoveCamera { get; set; }

    public required AudioPlayer EndGame { get; set; }

    public void PlaySelectionVfx(bool isCorrect) => (isCorrect ? CorrectSelectionVfx : WrongSelectionVfx).PlayRandomAudio();

    /// <summary>
    /// The signature lets the controller hand this method itself to VoiceTurns.Say, which supplies
    /// the token.
    /// </summary>
    public Task PlayTutorialCorrectSelection(CancellationToken token) => TutorialCorrectSelection.PlayRandomAudioAsync(token);

    public Task PlayTutorialMoveCamera(CancellationToken token) => TutorialMoveCamera.PlayRandomAudioAsync(token);

    public Task PlayEndGameAsync(CancellationToken token) => EndGame.PlayRandomAudioAsync(token);
}

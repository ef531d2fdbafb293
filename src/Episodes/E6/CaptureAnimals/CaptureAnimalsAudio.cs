/*
 * Speaks the game's feedback through one shared voice player and plays the two loop sounds through
 * players of their own. PlayAudioAsync carries all speech: callers that must wait for a line await
 * its task, while the void methods start a line and return at once.
 */
using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E6.CaptureAnimals;

/// <summary>The spoken feedback of the lasso, and the sounds of a right and a wrong loop.</summary>
public sealed class CaptureAnimalsAudio : Behaviour
{
    public required AudioPlayer AudioPlayer { get; set; }
    public AudioPlayer? WrongSelectionAudioPlayer { get; set; }
    public AudioPlayer? CorrectSelectionAudioPlayer { get; set; }
    public required AudioClip SomeAnimalsMissing { get; set; }
    public required AudioClip AllAnimalsFound { get; set; }
    public required AudioClip CircleNotClosed { get; set; }
    public required AudioClip NoAnimalsInCircle { get; set; }
    public required AudioClip AnimalsCanBeTapped { get; set; }
    public required AudioClip WrongAnimalInCircle { get; set; }

    public Task PlayAudioAsync(AudioClip clip, CancellationToken token) => AudioPlayer.PlayAudioClipAsync(clip, token);

    /// <summary>
    /// Returns the task, because the controller holds back the final score until the line has been
    /// said.
    /// </summary>
    public Task PlayAllAnimalsFound(CancellationToken token) => PlayAudioAsync(AllAnimalsFound, token);

    /// <summary>
    /// Starts the pair of lines and returns, so the caller can already show the circle to draw
    /// while they are spoken.
    /// </summary>
    public void PlayWrongAndTapped(CancellationToken token) => WrongAndTapped(token).Forget();

    public void PlaySomeAnimalMissing(CancellationToken token) => PlayAudioAsync(SomeAnimalsMissing, token).Forget();

    public void PlayCircleNotClosed(CancellationToken token) => PlayAudioAsync(CircleNotClosed, token).Forget();

    public void PlayNoAnimalsInCircle(CancellationToken token) => PlayAudioAsync(NoAnimalsInCircle, token).Forget();

    public void PlayAnimalsCanBeTapped(CancellationToken token) => PlayAudioAsync(AnimalsCanBeTapped, token).Forget();

    /// <summary>
    /// Without a player the sound is just left out.
    /// </summary>
    public void PlayCorrectSelectionAudioPlayer() => CorrectSelectionAudioPlayer?.PlayRandomAudio();

    public void PlayWrongSelectionAudioPlayer() => WrongSelectionAudioPlayer?.PlayRandomAudio();

    private async Task WrongAndTapped(CancellationToken token)
    {
        // Awaited, so that the second line follows the first instead of talking over it.
        await PlayAudioAsync(WrongAnimalInCircle, token);
        await PlayAudioAsync(AnimalsCanBeTapped, token);
    }
}

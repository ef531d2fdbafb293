/*
 * Gives each sound of the fungi game a named method, so the controller chooses the moment and the
 * player picks a clip at random. Methods without a token just start the sound. Those with one
 * return a task: the controller awaits the closing line but lets the two help lines run on while
 * the pen is shown.
 */
using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E6.ConnectingFungi;

/// <summary>What is said and heard as the fungi are connected.</summary>
public sealed class ConnectingFungiAudio : Behaviour
{
    public required AudioPlayer AudioPlayerConnectFungi { get; set; }
    public required AudioPlayer LineOverObstaclesAudio { get; set; }
    public required AudioPlayer ConnectFungiWithStylusAudio { get; set; }
    public required AudioPlayer AllDoneAudio { get; set; }
    public required AudioPlayer GrowMyceliaAudioPlayer { get; set; }
    public required AudioPlayer CorrectFungiDetectionAudio { get; set; }
    public required AudioPlayer WrongFungiDetectionAudio { get; set; }

    public void PlayConnectFungi() => AudioPlayerConnectFungi.PlayRandomAudio();
    public void PlayGrowMyceliaAudio() => GrowMyceliaAudioPlayer.PlayRandomAudio();
    public void PlayCorrectFungiDetectionAudio() => CorrectFungiDetectionAudio.PlayRandomAudio();
    public void PlayWrongFungiDetectionAudio() => WrongFungiDetectionAudio.PlayRandomAudio();
    public Task PlayLineOverObstaclesAudio(CancellationToken token) => LineOverObstaclesAudio.PlayRandomAudioAsync(token);
    public Task PlayConnectFungiWithStylusAudio(CancellationToken token) => ConnectFungiWithStylusAudio.PlayRandomAudioAsync(token);
    /// <summary>
    /// The last score is added only after this task ends, so cancelling it also skips the score.
    /// </summary>
    public Task PlayAllDoneAudio(CancellationToken token) => AllDoneAudio.PlayRandomAudioAsync(token);
}

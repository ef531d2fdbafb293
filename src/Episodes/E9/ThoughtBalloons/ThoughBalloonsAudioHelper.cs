using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E9.ThoughtBalloons;

/// <summary>
/// A gloomy thought of Vorivo's and what his two friends answer to it: clip i of each player belongs to clip i of the others. The
/// friends answer one after the other, so that each is heard.
/// </summary>
public sealed class ThoughBalloonsAudioHelper : Behaviour
{
    private int _index;

    public required AudioPlayer HelperAudioPlayer1 { get; set; }
    public required AudioPlayer HelperAudioPlayer2 { get; set; }
    public required AudioPlayer VorivoAudioPlayer2 { get; set; }

    public void PlayRandomAudioOnVorivoAudioPlayers()
    {
        _index = Rng.Range(0, HelperAudioPlayer1.AudioClipsCount);
        VorivoAudioPlayer2.PlayAudioClipAsync(VorivoAudioPlayer2.AudioClips[_index], Lifetime).Forget();
    }

    public void PlayRandomAudioOnBothAudioPlayers() => AnswerAsync(_index, Lifetime).Forget();

    /// <summary>Vorivo's gloomy thought, and then his friends' answers to it.</summary>
    public void PlayThoughtAndAnswers() => ThoughtAndAnswersAsync(Lifetime).Forget();

    // The answers make sense only after the thought that they answer: cut off, the exchange is cut off whole.
    private Task ThoughtAndAnswersAsync(CancellationToken token) => AudioService.Sentence(async () =>
    {
        _index = Rng.Range(0, HelperAudioPlayer1.AudioClipsCount);
        await VorivoAudioPlayer2.PlayAudioClipAsync(VorivoAudioPlayer2.AudioClips[_index], token);
        await AnswerAsync(_index, token);
    });

    private async Task AnswerAsync(int index, CancellationToken token)
    {
        await HelperAudioPlayer1.PlayAudioClipAsync(HelperAudioPlayer1.AudioClips[index], token);
        await HelperAudioPlayer2.PlayAudioClipAsync(HelperAudioPlayer2.AudioClips[index], token);
    }
}

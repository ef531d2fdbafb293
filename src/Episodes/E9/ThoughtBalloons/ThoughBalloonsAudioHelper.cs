using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E9.ThoughtBalloons;

/// <summary>
/// A gloomy thought of Vorivo's and what his two friends answer to it: clip i of each player belongs to clip i of the others. The
/// friends answer one after the other, so that each is heard, and the exchange comes in its turn, after what is being said.
/// </summary>
public sealed class ThoughBalloonsAudioHelper : Behaviour
{
    private bool _waiting;

    public required AudioPlayer HelperAudioPlayer1 { get; set; }
    public required AudioPlayer HelperAudioPlayer2 { get; set; }
    public required AudioPlayer VorivoAudioPlayer2 { get; set; }

    /// <summary>The turns of what Vorivo says, his kind thoughts among it.</summary>
    public required VoiceTurns Turns { get; set; }

    /// <summary>
    /// Vorivo's gloomy thought, and then his friends' answers to it, once what is being said has been said: a grey balloon burst while
    /// the friends answered the one before began its thought over their answer. One asked for while another waits is left out.
    /// </summary>
    public void PlayThoughtAndAnswers()
    {
        if (_waiting)
            return;
        _waiting = true;
        Turns.Say(token =>
        {
            _waiting = false;
            return ThoughtAndAnswersAsync(token);
        }).Forget();
    }

    // The answers make sense only after the thought that they answer: cut off, the exchange is cut off whole.
    private Task ThoughtAndAnswersAsync(CancellationToken token) => AudioService.Sentence(async () =>
    {
        var index = Rng.Range(0, HelperAudioPlayer1.AudioClipsCount);
        await VorivoAudioPlayer2.PlayAudioClipAsync(VorivoAudioPlayer2.AudioClips[index], token);
        await HelperAudioPlayer1.PlayAudioClipAsync(HelperAudioPlayer1.AudioClips[index], token);
        await HelperAudioPlayer2.PlayAudioClipAsync(HelperAudioPlayer2.AudioClips[index], token);
    });
}

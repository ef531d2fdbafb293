using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E11.SequenceScramble;

/// <summary>What the helper and the host say after a mistake, and at the end of the game.</summary>
public sealed class SequenceScrambleAudioHandler : Behaviour
{
    public required AudioPlayer HelperWrongMatch { get; set; }

    public required AudioPlayer WrongMatch { get; set; }

    public required AudioPlayer AlexWin { get; set; }

    public required AudioPlayer HelperWin { get; set; }

    public async Task PlayWrongMatchAsync(CancellationToken token)
    {
        await HelperWrongMatch.PlayRandomAudioAsync(token);
        await WrongMatch.PlayRandomAudioAsync(token);
    }

    public async Task PlayWinAsync(CancellationToken token)
    {
        await AlexWin.PlayRandomAudioAsync(token);
        await HelperWin.PlayRandomAudioAsync(token);
    }
}

using Korvani.Common.Services.Audio;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.Episodes.E201.TypingTerror;

/// <summary>Plays the conversation recorded for the name that was called, line after line, and hangs up after it.</summary>
public sealed class TypingTerrorConversationHandler : Behaviour
{
    private CancellationTokenSource? _cts;

    public required StringVariable WrittenName { get; set; }

    public required BoolVariable HangUpVariable { get; set; }

    /// <summary>For each contact, the lines of its conversation in order.</summary>
    public required IReadOnlyList<KeyValuePair<StringVariable, IReadOnlyList<AudioPlayer>>> Conversations { get; set; }

    [NotCopied]
    public AudioPlayer? CurrentlyPlayingAudio { get; private set; }

    public bool IsTalking { get; private set; }

    public void PlayConversation() => Play(_cts?.Token ?? Lifetime).Forget();

    /// <summary>Stops the line that is playing, and the rest of the conversation with it.</summary>
    public void EndConversation()
    {
        CurrentlyPlayingAudio?.StopAudio();
        AsyncTaskHelper.RefreshTokenSource(ref _cts, Lifetime);
    }

    protected override void OnEnable() => AsyncTaskHelper.RefreshTokenSource(ref _cts, Lifetime);

    private async Task Play(CancellationToken token)
    {
        var written = WrittenName.RuntimeValue;
        var lines = Conversations.Where(pair => pair.Key.RuntimeValue == written).Select(static pair => pair.Value).FirstOrDefault();
        if (lines is null)
        {
            HangUpVariable.RuntimeValue = true;
            return;
        }

        IsTalking = true;
        try
        {
            foreach (var line in lines)
            {
                CurrentlyPlayingAudio = line;
                await line.PlayRandomAudioAsync(token);
                token.ThrowIfCancellationRequested();
            }
        }
        finally
        {
            IsTalking = false;
            CurrentlyPlayingAudio = null;
        }

        HangUpVariable.RuntimeValue = true;
    }
}

/*
 * Plays five sounds one after another, each awaited before the next starts. The numbers spoken
 * come from the operand audios, so these must be updated separately; LatestOperation is stored for
 * callers and does not affect the playback.
 */
using Korvani.Common.Services.Audio;

namespace Korvani.Common.Gameplay.MathGame.Speech;

/// <summary>Reads an addition aloud: three, plus, two, equals, five.</summary>
public sealed class AdditionAudioPlayer : Behaviour
{
    public required OperandAudio LeftOperandAudio { get; set; }
    public required OperandAudio MiddleOperandAudio { get; set; }
    public required OperandAudio RightOperandAudio { get; set; }
    public required AudioPlayer AdditionOperatorAudio { get; set; }
    public required AudioPlayer EqualOperatorAudio { get; set; }
    public EngineEvent OnOperationAudioComplete { get; } = new();
    public AdditionOperation? LatestOperation { get; private set; }

    public void UpdateOperation(AdditionOperation operation) => LatestOperation = operation;

    /// <summary>
    /// Returns at once. OnOperationAudioComplete tells when the reading is over.
    /// </summary>
    public void PlayOperationAudio() => PlayAsync(Lifetime).Forget();

    private async Task PlayAsync(CancellationToken token)
    {
        await LeftOperandAudio.PlayOperandAudioAsync(token);
        await AdditionOperatorAudio.PlayRandomAudioAsync(token);
        await MiddleOperandAudio.PlayOperandAudioAsync(token);
        await EqualOperatorAudio.PlayRandomAudioAsync(token);
        await RightOperandAudio.PlayOperandAudioAsync(token);
        // Reached only when all five have finished; a cancelled or failed one ends the method
        // before it.
        OnOperationAudioComplete.Invoke();
    }
}

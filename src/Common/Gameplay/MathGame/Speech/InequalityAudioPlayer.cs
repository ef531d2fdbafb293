/*
 * Speaks the left number, the relation and the right number, together or one by one. The numbers
 * come from the operand audios, while the relation is the Announcement of the operation last given
 * to UpdateOperation, so both have to be kept in step.
 */
using Korvani.Common.Services.Audio;

namespace Korvani.Common.Gameplay.MathGame.Speech;

/// <summary>Reads a comparison aloud: four, is less than, seven.</summary>
public sealed class InequalityAudioPlayer : Behaviour
{
    private InequalityOperation? _latestOperation;

    public required OperandAudio LeftOperandAudio { get; set; }
    public required OperandAudio RightOperandAudio { get; set; }
    public required AudioPlayer OperatorAudio { get; set; }
    public EngineEvent OnOperationAudioComplete { get; } = new();

    public void UpdateOperation(InequalityOperation operation) => _latestOperation = operation;

    /// <summary>
    /// PlayAsync reads each property when its turn comes, so a swap during a reading counts for the
    /// parts not yet started.
    /// </summary>
    public void SetLeftOperandAudio(OperandAudio audio) => LeftOperandAudio = audio;

    public void SetRightOperandAudio(OperandAudio audio) => RightOperandAudio = audio;

    public void PlayOperationAudio() => PlayAsync(Lifetime).Forget();

    public void PlayLeftOperandAudio() => LeftOperandAudio.PlayOperandAudio();

    public void PlayOperatorAudio() => PlayOperatorAsync(Lifetime).Forget();

    public void PlayRightOperandAudio() => RightOperandAudio.PlayOperandAudio();

    /// <summary>
    /// Before the first UpdateOperation there is no announcement, and null is passed on as the
    /// clip.
    /// </summary>
    private Task PlayOperatorAsync(CancellationToken token) =>
        OperatorAudio.PlayAudioClipAsync(_latestOperation?.Operator.Announcement, token);

    private async Task PlayAsync(CancellationToken token)
    {
        await LeftOperandAudio.PlayOperandAudioAsync(token);
        await PlayOperatorAsync(token);
        await RightOperandAudio.PlayOperandAudioAsync(token);
        // Raised after the full reading only, not after the single parts.
        OnOperationAudioComplete.Invoke();
    }
}

/*
 * Passes each followed value on to UpdateAudio, where a subclass prepares its clip, and leaves the
 * speaking to the two play methods.
 */
using Korvani.Common.Services.Audio;

namespace Korvani.Common.Gameplay.MathGame.Speech;

/// <summary>Speaks the value that its operand last published.</summary>
public abstract class OperandAudio : OperandFollower
{
    public required AudioPlayer AudioPlayer { get; set; }

    /// <summary>
    /// Starts at -1, which is no index, until a subclass sets it.
    /// </summary>
    protected int CurrentIndex { get; set; } = -1;

    protected sealed override string Kind => nameof(OperandAudio);

    public abstract void UpdateAudio(int value);

    public abstract void PlayOperandAudio();

    public abstract Task PlayOperandAudioAsync(CancellationToken token);

    protected sealed override void Follow(int value) => UpdateAudio(value);
}

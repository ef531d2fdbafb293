namespace Korvani.Common.Gameplay.MathGame.Speech;

/// <summary>Speaks a number. Its player's clips are ordered by number, from 0.</summary>
public class NumberAudio : OperandAudio
{
    protected const int SingularIndex = 1;

    public override void UpdateAudio(int value) => CurrentIndex = value;

    public override void PlayOperandAudio() => PlayOperandAudioAsync(Lifetime).Forget();

    public override Task PlayOperandAudioAsync(CancellationToken token) => AudioPlayer.PlayAudioByIndexAsync(CurrentIndex, token);
}

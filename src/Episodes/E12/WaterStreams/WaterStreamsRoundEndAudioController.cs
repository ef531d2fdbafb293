using Korvani.Common.Services.Audio;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.GameFlowSystem;

namespace Korvani.Episodes.E12.WaterStreams;

/// <summary>
/// At a round's end: the round's line (or, after a lake, the lake's own line) and the end of the round's step, which lets the rounds
/// go on. After the last round the chain's end wins the game, and the step is left alone.
/// </summary>
public sealed class WaterStreamsRoundEndAudioController : BaseBehaviour
{
    [Inject] private AudioService _audioService = null!;

    /// <summary>The chain of the chosen difficulty, given when the rounds begin.</summary>
    [NotCopied]
    public WaterStreamsPipeSystemChainController ChainController { get; set; } = null!;

    /// <summary>Counted from 0.</summary>
    public required IntVariable GameRound { get; set; }

    public required GameStep GameStepRound { get; set; }

    public required BoolVariable IsSkipped { get; set; }

    public required BoolVariable LakeVOFinished { get; set; }

    public required AudioPlayer RoundEnd1And3 { get; set; }

    public required AudioPlayer RoundEnd2 { get; set; }

    [NotCopied]
    public bool IsEasyDifficulty { get; set; }

    public void PlayAudioAndEndGameStep() => PlayAudioAndEndGameStepAsync(Lifetime).Forget();

    public async Task PlayAudioAndEndGameStepAsync(CancellationToken token)
    {
        _audioService.StopAll();
        var round = GameRound.RuntimeValue;
        if (round >= ChainController.FinalIndex)
            return;

        if (ChainController.CurrentPipeSystem.LastPipePart is WaterStreamsLake)
        {
            await Wait.Until(() => LakeVOFinished.RuntimeValue, token);
        }
        else
        {
            var line = round switch
            {
                2 => RoundEnd1And3,
                1 => RoundEnd2,
                0 when IsSkipped.RuntimeValue || !IsEasyDifficulty => RoundEnd1And3,
                _ => null,
            };
            line?.PlayRandomAudio();
        }

        GameStepRound.StopStep();
    }
}

using Korvani.Common.Difficulty;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Input;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.GameFlowSystem;

namespace Korvani.Episodes.E12.WaterStreams;

/// <summary>
/// The rounds: the camera goes to the round's stream and its water starts; the round's step lasts until its lake is full and has been
/// praised. The last stream's lake wins the game.
/// </summary>
public sealed class WaterStreamsRounds : BaseBehaviour
{
    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private InputService _inputService = null!;

    public required DifficultyComponent Difficulty { get; set; }

    /// <summary>One chain of streams for each difficulty, Easy first, each under a root that is switched on when it is chosen.</summary>
    public required IReadOnlyList<WaterStreamsPipeSystemChainController> Chains { get; set; }

    public required WaterStreamsHelpController Help { get; set; }

    public required WaterStreamsRoundEndAudioController RoundEnd { get; set; }

    [NotCopied]
    public WaterStreamsPipeSystemChainController ChainController { get; private set; } = null!;

    public required IntVariable GameRound { get; set; }

    public required GameStep RoundStep { get; set; }

    public required BoolVariable LakeVOFinished { get; set; }

    public required Transform Camera { get; set; }

    /// <summary>Where the camera looks in each round.</summary>
    public required IReadOnlyList<Vector3> Views { get; set; }

    public float PanSeconds { get; set; } = 1.6f;

    public EngineEvent OnRoundStarted { get; } = new();

    public bool IsPanning { get; private set; }

    /// <summary>Switches on the streams of the difficulty and lets the first one run.</summary>
    public void Begin()
    {
        var chosen = Math.Clamp((int)Difficulty.Difficulty, 0, Chains.Count - 1);
        foreach (var (index, chain) in Chains.Index())
            chain.SceneObject.SetActive(index == chosen);
        ChainController = Chains[chosen];
        (Help.ChainController, RoundEnd.ChainController, RoundEnd.IsEasyDifficulty) = (ChainController, ChainController, chosen == 0);
        Run(Lifetime).Forget();
    }

    /// <summary>The first-time help of the first stone, which every difficulty's first stream has.</summary>
    public void ShowFirstStone()
    {
        if (ChainController?.PipeSystems[0].SceneObject.GetInChildren<WaterStreamsStoneBlocker>() is { IsClosed: true } stone)
            stone.ShowBlockerHelp(isFirstTime: true);
    }

    public void Win() => WinAsync(Lifetime).Forget();

    private async Task Run(CancellationToken token)
    {
        for (var round = 0; ; round++)
        {
            GameRound.RuntimeValue = round;
            LakeVOFinished.RuntimeValue = false;
            if (round > 0)
                await Pan(Views[round], token);
            if (round == 0)
                ChainController.StartPipeSystemChain();
            else
                ChainController.StartNextPipeSystem();
            OnRoundStarted.Invoke();
            if (round == ChainController.FinalIndex)
                return;
            await RoundStep.StartStepAsync(token);
        }
    }

    private async Task Pan(Vector3 view, CancellationToken token)
    {
        using var _ = _inputService.Suspend(forceMouseUp: true);
        IsPanning = true;
        try
        {
            var to = view with { Z = Camera.Position.Z };
            await Tweens.To(Camera, () => Camera.Position, position => Camera.Position = position, to, PanSeconds).WaitAsync(token);
        }
        finally
        {
            IsPanning = false;
        }
    }

    private async Task WinAsync(CancellationToken token)
    {
        await Wait.Until(() => LakeVOFinished.RuntimeValue, token);
        _scoreModel.SetScoreToMax();
    }
}

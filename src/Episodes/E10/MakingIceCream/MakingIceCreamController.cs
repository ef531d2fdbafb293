using Korvani.Common.Gameplay.GameStageSystem;
using Korvani.Common.Gameplay.GameStageSystem.Stage;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.UI.Generic;

namespace Korvani.Episodes.E10.MakingIceCream;

/// <summary>
/// Runs the four stages of the ice cream one after another: counting the fruit, the scoops, the sauce and the sprinkles. The green tick
/// belongs to the game; each stage says when it may be pressed and what a press does. After the sprinkles the ice cream is finished.
/// </summary>
public sealed class MakingIceCreamController : BaseStateController
{
    [Inject] private ScoreModel _scoreModel = null!;
    private bool _started;

    public required MakingIceCreamMathStage MathStage { get; set; }

    public required MakingIceCreamScoopStage ScoopStage { get; set; }

    public required MakingIceCreamFrostingStage FrostingStage { get; set; }

    public required MakingIceCreamSprinkleStage SprinkleStage { get; set; }

    /// <summary>Raises its action a moment after the green tick was pressed, so that the press is seen.</summary>
    public required DelayEngineEvent ButtonEvent { get; set; }

    public required Button Button { get; set; }

    /// <summary>Played once the ice cream is finished, before the game is won.</summary>
    public TimelineDirector? EndDirector { get; set; }

    /// <summary>Raised at every press of the green tick; the running stage listens to it.</summary>
    public EngineEvent FinishButtonClicked { get; } = new();

    public bool IsFinished { get; private set; }

    public MakingIceCreamStage? RunningStage =>
        Stages.ElementAtOrDefault(CurrentStage) as MakingIceCreamStage is { StageActive: true } stage ? stage : null;

    public void SetButtonInteractable(bool interactable) => Button.Interactable = interactable;

    /// <summary>Starts the game once; later calls do nothing.</summary>
    public void StartStage()
    {
        if (_started)
            return;

        _started = true;
        RunAsync(Lifetime).Forget();
    }

    protected override void OnCreate()
    {
        AutoCollectStages = false;
        base.OnCreate();
    }

    protected override void OnStart()
    {
        Stages = [MathStage, ScoopStage, FrostingStage, SprinkleStage];
        Button.OnClick.AddListener(ButtonEvent.InvokeDelayed, Lifetime);
        ButtonEvent.Action.AddListener(FinishButtonClicked.Invoke);
        SetButtonInteractable(false);
    }

    private async Task RunAsync(CancellationToken token)
    {
        await StageLoop(token);
        IsFinished = true;
        if (EndDirector != null)
            await EndDirector.PlayAsync(token);
        _scoreModel.SetScoreToMax();
    }
}

/// <summary>
/// A stage of the ice cream; it finds the game among its parents. Its opening line waits for what is being said, as the cheer for the
/// last scoop or sauce, when the tick was pressed under it.
/// </summary>
public abstract class MakingIceCreamStage : BaseGameStage
{
    public MakingIceCreamController Controller { get; set; } = null!;

    protected override Task BeforeOpeningLine(CancellationToken token) => VoiceTurns.Quiet(token);
}

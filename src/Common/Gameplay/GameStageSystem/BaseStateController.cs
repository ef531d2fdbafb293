using Korvani.Common.Gameplay.GameStageSystem.Stage;

namespace Korvani.Common.Gameplay.GameStageSystem;

/// <summary>Runs a game as a series of stages. Each stage ends itself; transition i follows stage i.</summary>
public abstract class BaseStateController : BaseBehaviour
{
    private AsyncStageTransition[] _transitions = [];

    /// <summary>Takes the stages from the object's active children, in place of <see cref="Stages"/>.</summary>
    public bool AutoCollectStages { get; set; } = true;

    public bool AutoCollectTransitions { get; set; }
    public BaseGameStage[] Stages { get; set; } = [];

    /// <summary>After the last stage, the number of stages.</summary>
    public int CurrentStage { get; protected set; }

    public float NormalizeProgress => Stages.Length == 0 ? 1 : (float)CurrentStage / Stages.Length;

    public virtual async Task StageLoop(CancellationToken token)
    {
        for (CurrentStage = 0; CurrentStage < Stages.Length; CurrentStage++)
        {
            var stage = Stages[CurrentStage];
            stage.StartStage();
            await Wait.Until(stage.IsStageFinishedFlag, token, FramePhase.FixedUpdate);
            if (_transitions.ElementAtOrDefault(CurrentStage) is { } transition)
                await transition.StartTransitionAsync(token);
        }
    }

    protected virtual void CollectStages()
    {
        if (AutoCollectStages)
            Stages = [.. GetAllInChildren<BaseGameStage>()];
        if (AutoCollectTransitions)
            _transitions = [.. GetAllInChildren<AsyncStageTransition>()];
    }

    protected override void OnCreate() => CollectStages();
}

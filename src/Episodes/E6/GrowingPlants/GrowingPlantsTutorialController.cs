using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Input;

namespace Korvani.Episodes.E6.GrowingPlants;

/// <summary>The tutorial's two steps: the pen rides on a cloud until the child taps it, and the rain's first landing is answered.</summary>
public sealed class GrowingPlantsTutorialController : BaseBehaviour
{
    [Inject] private InputService _inputService = null!;

    private CloudBehaviour? _shown;
    private bool _isAnswering;

    public required GrowingPlantsGameFlowController GameFlowController { get; set; }
    public required CloudPoolingController CloudPoolingController { get; set; }
    public required Timer Timer { get; set; }
    public required StylusFollowObjectHelp FollowObject { get; set; }

    /// <summary>What is said after the first rain: on the land, then on a plant.</summary>
    public required IReadOnlyList<TimelineDirector> Directors { get; set; }

    public EngineEvent OnTutClickCloud { get; } = new();
    public EngineEvent OnTutorialFinished { get; } = new();

    /// <summary>Longer than any cloud takes to cross the sky.</summary>
    public float PenSeconds { get; set; } = 60;

    public void SetupTutorialStep()
    {
        if (CloudPoolingController.GetRandomActiveCloud() is not { } cloud)
            return;

        Forget();
        _shown = cloud;
        cloud.OnHit.AddListener(ClickedCloud);
        cloud.OnDeactivate.AddListener(Left);
        SetPenAnimationTransform(cloud.SceneObject);
    }

    public void LastTutorialStep(HittableBehaviour hit)
    {
        if (GameFlowController.State != GameState.Tutorial || _isAnswering)
            return;

        _isAnswering = true;
        DeactivatePenAnimation();
        Answer(Directors[hit.SceneObject.Tag == GrowingPlantsGameFlowController.Floor ? 1 : 0], Lifetime).Forget();
    }

    public void SetPenAnimationTransform(SceneObject target)
    {
        FollowObject.ObjectToFollow = target.Transform;
        FollowObject.StartFollowingObjectForSeconds(PenSeconds);
    }

    public void DeactivatePenAnimation() => FollowObject.StopFollowingObject();

    protected override void OnDestroy()
    {
        Forget();
        Timer.Stopped.RemoveListener(InputOn);
    }

    /// <summary>
    /// Asa answers the first rain once "Tap a cloud when it is above a plant. Then it will rain!" has been said: a cloud tapped at once
    /// rained while it was said, and the answer cut it off after 1.1 s. The answer takes the input while it is said; it begins with the
    /// timeline's next update, and the tutorial's next line, begun before it, was silenced at once.
    /// </summary>
    private async Task Answer(TimelineDirector director, CancellationToken token)
    {
        await VoiceTurns.Quiet(token);
        if (GameFlowController.State != GameState.Tutorial)
            return;

        _inputService.InputEnabled = false;
        Timer.Stopped.AddListener(InputOn);
        director.Play();
        Timer.ResetAndStartTimer(director.Duration);
        await Wait.NextFrame(token);
        OnTutorialFinished.Invoke();
    }

    private void ClickedCloud(CloudBehaviour cloud)
    {
        OnTutClickCloud.Invoke();
        DeactivatePenAnimation();
    }

    /// <summary>A cloud that drifts off leaves the pen behind, at rest; the step's repeat finds it a new one.</summary>
    private void Left(CloudBehaviour cloud)
    {
        if (cloud == _shown)
            DeactivatePenAnimation();
        Forget();
    }

    private void InputOn()
    {
        _inputService.InputEnabled = true;
        Timer.Stopped.RemoveListener(InputOn);
    }

    private void Forget()
    {
        _shown?.OnHit.RemoveListener(ClickedCloud);
        _shown?.OnDeactivate.RemoveListener(Left);
        _shown = null;
    }
}

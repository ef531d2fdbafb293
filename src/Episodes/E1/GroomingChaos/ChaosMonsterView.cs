/*
 * Turns the events of GroomingChaosModel into animator parameters. The bool of a step is set
 * before it and cleared once it is done, and each touch in between fires a Start and a Stop
 * trigger.
 */
namespace Korvani.Episodes.E1.GroomingChaos;

/// <summary>Tells the monster's animator what is being done to it.</summary>
public sealed class ChaosMonsterView : BaseBehaviour
{
    /// <summary>For each step: the bool while it is due, and what its triggers "Start…" and "Stop…" end in.</summary>
    public static readonly IReadOnlyDictionary<GroomingStep, (string Due, string Action)> Parameters =
        new Dictionary<GroomingStep, (string, string)>
        {
            [GroomingStep.BrushingTeeth] = ("BrushTeeth", "BrushingTeeth"),
            [GroomingStep.Showering] = ("Shower", "Shower"),
            [GroomingStep.Drying] = ("Dry", "Dry"),
        };

    [Inject] private GroomingChaosModel _model = null!;

    public required Animator Animator { get; set; }

    private GroomingStep Step => _model.GroomingState.Value;

    protected override void OnStart()
    {
        if (_model.TutorialDone)
            PrepareNextStep();

        _model.OnPrepareNextState.SubscribeBlind(PrepareNextStep, Lifetime);
        _model.OnCurrentActionDone.Subscribe(_ => Animator.SetBool(Parameters[Step].Due, false), Lifetime);
        _model.OnActionHasBegun.Subscribe(_ => Animator.SetTrigger($"Start{Parameters[Step].Action}"), Lifetime);
        _model.OnActionHasEnded.Subscribe(_ => Animator.SetTrigger($"Stop{Parameters[Step].Action}"), Lifetime);
    }

    private void PrepareNextStep()
    {
        // Counts on Step still being the one before: from Intro the next is BrushingTeeth, while
        // from Drying it is HappyEnd, which has no entry and so leads to the closing animation.
        if (Parameters.TryGetValue(Step + 1, out var next))
            Animator.SetBool(next.Due, true);
        else
            Animator.SetTrigger(AnimatorHelper.HappyEnd);
    }
}

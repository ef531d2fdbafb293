using Korvani.Common.Gameplay.MathGame.Statements;

namespace Korvani.Episodes.E10.LocoCroco;

/// <summary>Puts the crocodile into the pose of the round's sentence.</summary>
public sealed class LocoCrocoAnimator : Behaviour
{
    public required Animator CrocoAnimator { get; set; }

    public void SetStatement(ComparisonStatement statement) => CrocoAnimator.SetTrigger(statement.AnimatorParameter);
}

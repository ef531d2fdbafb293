/*
 * Chooses the sign by the type of the operation, not by its Operator value, and fits the image to
 * the chosen sprite.
 */
using Korvani.Common.Gameplay.MathGame.Solvable;
using Korvani.Engine.Drawing;
using Korvani.Engine.UI;

namespace Korvani.Common.Gameplay.MathGame.Operator;

/// <summary>Shows the plus or the minus of a task.</summary>
public sealed class MathOperator : Behaviour
{
    public required Image TargetImage { get; set; }
    public required Sprite PlusSprite { get; set; }
    public required Sprite MinusSprite { get; set; }

    public void UpdateOperator(MathOperation? operation)
    {
        // The two concrete tasks must come before SolvableOperation, their base type. Null and
        // types not named here, such as AdditionOperation, end in the last arm.
        TargetImage.Sprite = operation switch
        {
            SolvableSubtractionOperation => MinusSprite,
            SolvableAdditionOperation => PlusSprite,
            SequenceOperation or InequalityOperation or SolvableOperation =>
                throw new NotSupportedException($"A {operation.GetType().Name} has no sign."),
            _ => throw new ArgumentOutOfRangeException(nameof(operation)),
        };
        TargetImage.SetNativeSize();
    }
}

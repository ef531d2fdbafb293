/*
 * Passes each new operand value to UpdateImage, which subclasses fill in.
 */
namespace Korvani.Common.Gameplay.MathGame.Images;

/// <summary>Shows the value of an operand.</summary>
public abstract class OperandImage : OperandFollower
{
    protected sealed override string Kind => nameof(OperandImage);

    protected abstract void UpdateImage(int newValue);

    protected sealed override void Follow(int value) => UpdateImage(value);

    protected override void OnEnable()
    {
        base.OnEnable();
        // Values that changed while this was disabled were not followed, so the current one is
        // drawn now.
        if (Operand is not null)
            UpdateImage(Operand.CurrentValue);
    }
}

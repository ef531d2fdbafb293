namespace Korvani.Common.Gameplay.MathGame;

/// <summary>Follows the value of an operand while it is enabled.</summary>
public abstract class OperandFollower : Behaviour
{
    /// <summary>The one on the same object, unless it is set.</summary>
    public MathOperand? Operand { get; set; }

    protected abstract string Kind { get; }

    protected abstract void Follow(int value);

    protected override void OnEnable()
    {
        Operand ??= Get<MathOperand>();
        if (Operand is null)
            KorLogger.LogError(this, $"_operand must be set for {Kind} to function properly");
        Operand?.OnOperandUpdated.AddListener(Follow);
    }

    protected override void OnDisable() => Operand?.OnOperandUpdated.RemoveListener(Follow);
}

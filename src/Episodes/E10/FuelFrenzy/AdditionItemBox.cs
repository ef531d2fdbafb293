using Korvani.Common.Gameplay.MathGame;

namespace Korvani.Episodes.E10.FuelFrenzy;

/// <summary>
/// A box that shows its operand as that many pictures. The sum's box shows the left operand's pictures followed by the middle
/// operand's, so that the child sees both parts in the whole.
/// </summary>
public sealed class AdditionItemBox : Behaviour
{
    public required MathOperand Operand { get; set; }

    public required SceneObject ItemBox { get; set; }

    /// <summary>The pictures in order; at least as many as the largest number shown.</summary>
    public required IReadOnlyList<SpriteRenderer> Items { get; set; }

    public AdditionOperation? AdditionOperation { get; private set; }

    public void UpdateItemBox(int itemCount)
    {
        ItemBox.SetActive(true);
        foreach (var (index, item) in Items.Index())
            item.SceneObject.SetActive(index < itemCount);
    }

    public void UpdateAdditionOperation(AdditionOperation newOperation) => AdditionOperation = newOperation;

    /// <summary>Gives the items the round's pictures; the sum's box needs the round's operation first.</summary>
    public void UpdateBoxObjects(SpriteOperation spriteOperation)
    {
        switch (Operand.OperandSide)
        {
            case MathOperandSide.LeftOperand or MathOperandSide.MiddleOperand:
                if (!spriteOperation.TryGetOperandSprite(Operand.OperandSide, out var sprite))
                {
                    LogError();
                    return;
                }

                foreach (var item in Items)
                    item.Sprite = sprite;
                return;
            case MathOperandSide.RightOperand:
                if (!spriteOperation.TryGetOperandSprite(MathOperandSide.LeftOperand, out var left)
                    || !spriteOperation.TryGetOperandSprite(MathOperandSide.MiddleOperand, out var middle)
                        || AdditionOperation is not { } operation)
                {
                    LogError();
                    return;
                }

                foreach (var (index, item) in Items.Index())
                    item.Sprite = index < operation.LeftOperand ? left : middle;
                return;
        }
    }

    protected override void OnEnable()
    {
        UpdateItemBox(Operand.CurrentValue);
        Operand.OnOperandUpdated.AddListener(UpdateItemBox);
    }

    protected override void OnDisable() => Operand.OnOperandUpdated.RemoveListener(UpdateItemBox);

    private void LogError() => KorLogger.LogError(this, "Encountered error when updating box objects...");
}

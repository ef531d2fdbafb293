using Korvani.Engine.Drawing;

namespace Korvani.Common.Gameplay.MathGame.Images;

/// <summary>Shows an operand's digit in the world.</summary>
public sealed class NumberRenderer : OperandImage
{
    public required SpriteRenderer TargetRenderer { get; set; }

    /// <summary>By number, from 0.</summary>
    public required Sprite[] NumberSprites { get; set; }

    protected override void UpdateImage(int newValue) => TargetRenderer.Sprite = NumberSprites[newValue];
}

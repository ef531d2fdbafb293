using Korvani.Engine.Drawing;
using Korvani.Engine.UI;

namespace Korvani.Common.Gameplay.MathGame.Images;

/// <summary>Shows an operand's digit on a canvas.</summary>
public class NumberImage : OperandImage
{
    public required Image TargetImage { get; set; }

    /// <summary>By number, from 0.</summary>
    public required Sprite[] NumberSprites { get; set; }

    protected override void UpdateImage(int newValue) => TargetImage.Sprite = NumberSprites[newValue];
}

namespace Korvani.Common.Gameplay.MathGame.Images;

/// <summary>Shows an operand's digit at the picture's own size.</summary>
public sealed class MiddleOperandImage : NumberImage
{
    protected override void UpdateImage(int newValue)
    {
        base.UpdateImage(newValue);
        TargetImage.SetNativeSize();
    }
}

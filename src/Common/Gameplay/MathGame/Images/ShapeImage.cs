/*
 * Draws one sprite and one colour per update, gives them to every image and activates as many as
 * the value says. OnNewShape then tells which sprite was drawn.
 */
using Korvani.Engine.Drawing;
using Korvani.Engine.UI;

namespace Korvani.Common.Gameplay.MathGame.Images;

/// <summary>Shows an operand as that many shapes of one random kind and colour.</summary>
public sealed class ShapeImage : OperandImage
{
    public required Image[] ShapeImages { get; set; }
    public required List<Sprite> ShapeSprites { get; set; }
    public Color[] ShapeColors { get; set; } = [Color.White];
    public EngineEvent<Sprite> OnNewShape { get; } = new();

    /// <summary>
    /// Gives -1 for a sprite that is not in the list.
    /// </summary>
    public int GetShapeIndex(Sprite sprite) => ShapeSprites.IndexOf(sprite);

    protected override void UpdateImage(int newValue)
    {
        var (sprite, color) = (ShapeSprites.GetRandom(), ShapeColors.GetRandom());
        foreach (var (index, image) in ShapeImages.Index())
        {
            // A value of 0 hides them all, and one above the number of images shows them all.
            image.SceneObject.SetActive(index < newValue);
            (image.Sprite, image.Color) = (sprite, color);
        }

        OnNewShape.Invoke(sprite);
    }
}

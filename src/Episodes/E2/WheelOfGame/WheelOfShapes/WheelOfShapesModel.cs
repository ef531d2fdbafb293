/*
 * Supplies the wheel's content for shapes: a value is used directly as the index for its clip,
 * sprite and tracing name, so these lists must share one order.
 */
namespace Korvani.Episodes.E2.WheelOfGame.WheelOfShapes;

/// <summary>Each shape belongs to a thing of that shape.</summary>
public sealed class WheelOfShapesModel(CancellationToken lifetime) : WheelOfGameModel(lifetime)
{
    protected override AudioClip GetAudio(int value) => ShapesAndNumbersConfig.ShapeAudioClips[value];

    protected override Sprite[] GetRandomIconSprites(int[] values)
    {
        // The values then serve as indexes into this draw: [2, 0, 1] gives things[2], things[0],
        // things[1].
        var things = IconConfig.GetRandomIconSpritePerCategory(values.Length);
        return Array.ConvertAll(values, value => things[value]);
    }

    protected override Sprite GetInnerSprite(int value) => ShapesAndNumbersConfig.ShapeSprites[value];

    protected override Color GetInnerColor(int value) => Color.White;

    protected override string GetTracingName(int value) => ShapesAndNumbersConfig.ShapeNames[value];
}

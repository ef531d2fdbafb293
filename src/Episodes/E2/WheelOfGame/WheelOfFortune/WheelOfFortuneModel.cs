/*
 * Fills the wheel with numbers: sounds, sprites and colours are looked up with the number itself
 * as the index, so those configs need an entry for whatever the ranges can deal.
 */
namespace Korvani.Episodes.E2.WheelOfGame.WheelOfFortune;

/// <summary>Each number belongs to so many things.</summary>
public sealed class WheelOfFortuneModel(CancellationToken lifetime) : WheelOfGameModel(lifetime)
{
    protected override AudioClip GetAudio(int value) => ShapesAndNumbersConfig.NumberAudioClips[value];

    /// <summary>
    /// Only the amount of values matters here; the icons are picked without regard to the numbers.
    /// </summary>
    protected override Sprite[] GetRandomIconSprites(int[] values) => IconConfig.GetRandomIconSprites(values.Length);

    protected override Sprite GetInnerSprite(int value) => ShapesAndNumbersConfig.NumberSpritesSprites[value];

    protected override Color GetInnerColor(int value) => ShapesAndNumbersConfig.NumberColors[value];

    protected override string GetTracingName(int value) => $"{value}";
}

/*
 * Fetches the active episode's CrystalConfig when instantiation completes and copies one sprite or
 * one colour from it to the Image and the SpriteRenderer, whichever are there. DynamicMode picks
 * the branch, and only the slot of that branch is read. Later changes to the mode or the slots
 * have no effect here.
 */
using Korvani.Common.Configs.Crystals;
using Korvani.Common.Services.ActiveConfigs;

namespace Korvani.General.Map.Crystals;

/// <summary>Gives a picture the sprite or the colour that the active episode's crystals have.</summary>
public sealed class DynamicCrystalShard : BaseBehaviour
{
    [Inject] private ActiveConfigsHolder _activeConfigsHolder = null!;

    public enum Mode
    {
        Sprite,
        Color,
    }

    public Mode DynamicMode { get; set; }
    public Image? Image { get => field ??= Get<Image>(); set; }
    public SpriteRenderer? SpriteRenderer { get => field ??= Get<SpriteRenderer>(); set; }
    public SpriteSlot? SpriteSlot { get; set; }
    public CrystalColorSlot? ColorSlot { get; set; }
    public bool KeepAlphaValue { get; set; } = true;

    protected override void OnInstatiationComplete()
    {
        var config = _activeConfigsHolder.GetExtraEpisodeConfig<CrystalConfig>();
        if (DynamicMode == Mode.Sprite)
        {
            var sprite = config.GetSlot(SpriteSlot);
            Image?.Sprite = sprite;
            SpriteRenderer?.Sprite = sprite;
            return;
        }

        var color = config.GetColor(ColorSlot);
        // With Image null the right side is not evaluated, so its alpha is not read. A picture at
        // alpha 0.5 stays at 0.5 and takes only the red, green and blue.
        Image?.Color = KeepAlphaValue ? color.WithAlpha(Image.Color.A) : color;
        SpriteRenderer?.Color = KeepAlphaValue ? color.WithAlpha(SpriteRenderer.Color.A) : color;
    }
}

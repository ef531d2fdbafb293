using Korvani.Common.Gameplay.Drawing.Painting;
using Korvani.Common.Services.Audio;
using Korvani.Common.UI.Wheels;
using Korvani.Episodes.E5.PaintABackground;

namespace Korvani.Episodes.E5.PaintAMask;

/// <summary>
/// The painting studio for masks: the mask and the background behind it each have a drawer, and both always hold the same tool, colour
/// and pattern; undo takes back the mask's strokes only. The tick ends the game at once, and once only; the mask alone, without the
/// background behind it, is kept among the child's pictures, and the theatre hangs it over its stage.
/// </summary>
public sealed class PaintAMaskController : PaintABackgroundController
{
    /// <summary>Paints the background layer; the base's drawer paints the mask.</summary>
    public CustomMaskTextureDrawer BackgroundTextureDrawer { get; set; } = null!;

    public override void ApplyNewMask(Sprite? maskSprite, bool isPattern, float colorAlpha, AudioPlayer? strokeAudioPlayer)
    {
        base.ApplyNewMask(maskSprite, isPattern, colorAlpha, strokeAudioPlayer);
        BackgroundTextureDrawer.InitializeMask(maskSprite, isPattern, colorAlpha, strokeAudioPlayer);
    }

    public override void SetDrawerColor(SelectionWheelButton button, Color color)
    {
        base.SetDrawerColor(button, color);
        BackgroundTextureDrawer.Color = color;
        BackgroundTextureDrawer.CanDraw = true;
    }

    public override void SetPattern(SelectionWheelButton button, Sprite patternSprite)
    {
        base.SetPattern(button, patternSprite);
        BackgroundTextureDrawer.SetMaskSprite(patternSprite);
        BackgroundTextureDrawer.CanDraw = true;
    }

    /// <summary>No question first: the tick ends the game, once, after something has been painted.</summary>
    public override void FinishDrawing()
    {
        if (State is GameState.Finish or GameState.None || !HasPainted)
            return;

        Input.DisableInput(shouldForceMouseUp: true);
        BackgroundTextureDrawer.CanDraw = false;
        Finish(() =>
        {
            if (ColoringObject is not { } mask)
                return;
            mask.Transform.SetParent(null);
            mask.Require<MaskComponent>().Background.SceneObject.SetActive(false);
            Store(TakeSnapshot(mask));
        });
    }

    protected override void InitTextureDrawer(SceneObject coloringObject)
    {
        var layers = coloringObject.Require<MaskComponent>();
        TextureDrawer.Init(layers.Mask.SceneObject);
        layers.Background.SceneObject.SetActive(true);
        BackgroundTextureDrawer.Init(layers.Background.SceneObject);
    }

    protected override void ReadAhead(SceneObject template)
    {
        var layers = template.Require<MaskComponent>();
        CustomMaskTextureDrawer.ReadAhead(layers.Mask.SceneObject);
        CustomMaskTextureDrawer.ReadAhead(layers.Background.SceneObject);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        BackgroundTextureDrawer.OnDrawingFirstStroke.AddListener(ActivateFinishButton);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        BackgroundTextureDrawer.OnDrawingFirstStroke.RemoveListener(ActivateFinishButton);
    }
}

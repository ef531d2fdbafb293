/*
 * Fits the painting studio to masks by overriding what the base scene leaves open: texts,
 * controller and templates. Each template carries a sheet and a mask layer, joined by a
 * MaskComponent, through which the controller gives each layer its own drawer.
 */
using Korvani.Common.Gameplay.Drawing.Painting;
using Korvani.Episodes.E5.PaintABackground;
using Korvani.Episodes.MiniGames.Painting;

namespace Korvani.Episodes.E5.PaintAMask;

/// <summary>Ava's studio again, for masks: a cat, a lion and a butterfly, each in front of a background that is painted too.</summary>
public sealed class PaintAMaskScene : PaintABackgroundScene
{
    public override Line Title => PaintAMaskLines.Title;

    public override Sprite Thumbnail => PaintAMaskArt.Thumbnail;

    protected override bool AsksBeforeFinishing => false;

    protected override StudioLines Lines { get; } = new(PaintAMaskLines.Greeting, PaintAMaskLines.ChooseAMask, PaintAMaskLines.OnTheStage,
        PaintAMaskLines.Wonderful);

    protected override PaintABackgroundController CreateController(GameStage stage, PaintingTools tools)
    {
        var background = stage.Add(new CustomMaskTextureDrawer { StrokeAudioPlayer = stage.SoundPlayer() });
        // The roles must not be swapped: the sheet's collider covers the full picture, so as
        // primary it would stop strokes on the mask.
        stage.Add(new PaintAMaskDrawerController { PrimaryDrawer = tools.Drawer, SecondaryDrawer = background });
        return new PaintAMaskController { BackgroundTextureDrawer = background };
    }

    protected override PaintingTemplate[] Templates(GameStage stage) => [.. PaintAMaskArt.Masks.Select(mask =>
    {
        var template = stage.Template(mask.Name);
        var sheet = Layer(template, "Background", PaintABackgroundArt.Sheet, 1,
            new BoxCollider { Size = new Vector2(PictureWidth, PictureHeight), IsTrigger = true });
        var face = Layer(template, "Mask", mask.Shape, 2, new PolygonCollider { Paths = mask.Shape.Outline, IsTrigger = true });
        // Order 4 keeps the lines in front of the sheet at 1 and the mask at 2.
        template.Picture(mask.Lines, width: PictureWidth, order: 4, name: "Lines");
        template.Add(new MaskComponent { Background = sheet, Mask = face });
        return new PaintingTemplate(template, [PaintABackgroundArt.Sheet, mask.Shape, mask.Lines]);
    })];

    /// <summary>
    /// Puts the collider and the component on the renderer's own object, because the controller
    /// initialises each drawer with that one object.
    /// </summary>
    private static ColoringComponent Layer(SceneObject template, string name, Sprite sprite, int order, Collider collider)
    {
        var renderer = template.Picture(sprite, width: PictureWidth, order: order, name: name);
        return renderer.SceneObject.Add(new ColoringComponent
        {
            ColoringRenderer = renderer,
            ColoringCollider = renderer.SceneObject.Add(collider)
        });
    }
}

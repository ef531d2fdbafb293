/*
 * Builds a mask and a slanted band under each toy, tweens the band across, and leaves the masks'
 * shapes to one controller added to the stage at the end.
 */
namespace Korvani.Episodes.E12.Cutscenes.FarewellZade;

/// <summary>A shine sweeps over each of Zade's toys as it lands on the shelf, inside the toy's own shape.</summary>
public static class ToyShine
{
    private static readonly Sprite Band = Sketch.Centered("ToyShineBand", 60, 260, pen => pen
        .Fill("M-10 -130H30L10 130H-30Z", Color.White.WithAlpha(0.75f)));

    public static void Put(Stage stage, IReadOnlyList<SpriteRenderer> toys)
    {
        // Filled in the order of the toys, because the controller pairs the two lists by index.
        var masks = new List<SpriteMask>();
        foreach (var toy in toys)
        {
            var holder = toy.SceneObject;
            var width = toy.LocalBounds.Width;
            masks.Add(holder.Child("Mask").Add(new SpriteMask { SortingOrder = toy.SortingOrder }));
            // Starts one toy width left of the toy's origin and ends one width right: a width of 2
            // gives -2 to 2.
            var band = holder.Child("Shine", new Vector2(-width, 0))
                .Add(new SpriteRenderer
                {
                    Sprite = Band, SortingOrder = toy.SortingOrder + 1,
                    MaskInteraction = MaskInteraction.VisibleInsideMask
                });
            band.SceneObject.Add(new TweenPlayer
            {
                Kind = TweenKind.LocalMove, EndValue = new Vector3(width, 0, 0), Duration = 1.1f, Delay = 1.2f, Loops = -1,
                LoopMode = LoopMode.Restart, PlayOnEnable = true,
            });
        }

        // The masks have no sprite until this controller starts and copies each toy's current one.
        stage.Add(new FarewellZadeToyMaskController { SpriteRenderers = toys, SpriteMasks = masks });
    }
}

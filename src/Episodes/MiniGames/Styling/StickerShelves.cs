using Korvani.Common.Gameplay.SimpleDraggable;

namespace Korvani.Episodes.MiniGames.Styling;

/// <summary>
/// The two shelves of stickers that a style game stands beside the one being styled: the layers that stickers lie in, the shelves
/// with their slots, and the sticker that each slot hands out again.
/// </summary>
public static class StickerShelves
{
    public const float StickerSize = 1.65f * Buttons.CanvasUnitsPerUnit;
    public const float ShelfY = -0.1f;
    public static readonly Vector2 Spacing = new(2, 2.05f);

    private static readonly Sprite ShelfLegs = Sketch.Standing(nameof(ShelfLegs), 480, 100, pen =>
        pen.Shadow(0, 0, 220).BothSides(side => side.Line("M160 -80L172 -12", Palette.Brown, 38)));

    /// <summary>A world canvas in front of the scene that takes no touches of its own.</summary>
    public static UiRect Layer(Stage stage, string name, int order)
    {
        var canvas = Canvas.Create(name, stage.World.Transform, CanvasMode.World).Scaled(1 / Buttons.CanvasUnitsPerUnit);
        (canvas.SortingLayer, canvas.SortingOrder, canvas.ReceivesTouches) = (SortingLayers.Foreground, order, false);
        return canvas.UiRect;
    }

    /// <summary>A shelf of six slots at <paramref name="x"/>; a sticker let go lies in <paramref name="outfit"/>.</summary>
    public static IEnumerable<SimpleRespawningDraggablesController> AddShelf(Stage stage, float x, UiRect box, UiRect outfit)
    {
        stage.World.Picture(ShelfLegs, new Vector2(x, -3.9f));
        stage.World.Picture(PropArt.Tray(4.5f, 6.7f), new Vector2(x, ShelfY), order: 1);
        return Places.Grid(2, 3, new Vector2(x, ShelfY), Spacing).Select(at => stage.Add(new SimpleRespawningDraggablesController
        {
            SpawnCanvasTransform = box.Centered("Slot", default, at * Buttons.CanvasUnitsPerUnit).Transform,
            ReleasedCanvasTransform = outfit.Transform,
        }));
    }

    /// <summary>The sticker that the slots copy, grown by <paramref name="wornScale"/> once it is worn.</summary>
    public static SceneObject StickerTemplate(Stage stage, float wornScale)
    {
        var image = Layer(stage, "Templates", order: 0).Picture(null, new Vector2(StickerSize), name: "Sticker");
        var sticker = image.SceneObject.Inactive();
        sticker.HitCircle(StickerSize / 2);
        sticker.Add(new StyleGameDraggable
        {
            MainImage = image,
            WornScale = wornScale,
            HasDespawnParticleSystem = true,
            ParticleScale = 1,
            DespawnAudioPlayer = stage.SoundPlayer(Sounds.Poof),
            PickUpAudioPlayer = stage.SoundPlayer(Sounds.PickUp),
            PutOnAudioPlayer = stage.SoundPlayer(Sounds.Sparkle),
        });
        return sticker;
    }
}

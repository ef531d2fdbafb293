using Korvani.Common.Gameplay.SimpleDraggable;
using Korvani.Common.Services.Particles;

namespace Korvani.Episodes.MiniGames.Styling;

/// <summary>
/// The two shelves of stickers that a style game stands beside the one being styled: the layers that stickers lie in, the shelves
/// with their slots, the sticker that each slot hands out again, and the button that takes the last one off.
/// </summary>
public static class StickerShelves
{
    public const float StickerSize = 1.65f * Buttons.CanvasUnitsPerUnit;
    public const float ShelfX = 6.1f;
    public const float ShelfY = -0.1f;
    public static readonly Vector2 Spacing = new(2, 2.05f);

    private static readonly string[] StickerNames =
    [
        "top-hat", "crown", "womans-hat", "billed-cap", "sunglasses", "glasses",
        "ribbon", "cherry-blossom", "1st-place-medal", "butterfly", "red-heart", "star",
    ];

    private static readonly Sprite UndoIcon = Sketch.Centered(nameof(UndoIcon), 100, 100, pen =>
        pen.Line("M-26 -14H10A22 22 0 0 1 10 30H-12M-10 -32L-28 -14L-10 4", Palette.White, 13));

    private static readonly Sprite ShelfLegs = Sketch.Standing(nameof(ShelfLegs), 480, 100, pen =>
        pen.Shadow(0, 0, 195).BothSides(side => side.Line("M160 -80L172 -12", Palette.Brown, 38)));

    /// <summary>The stickers on the shelves: hats, glasses and ornaments.</summary>
    public static Sprite[] Stickers => [.. StickerNames.Select(static name => Sprite.Stock(name))];

    /// <summary>
    /// Installs the stickers, grown by <paramref name="wornScale"/> once they are worn, and lays the layers that they lie in and the undo
    /// button in the bottom left corner.
    /// </summary>
    public static StickerLayers Install(Stage stage, float wornScale)
    {
        stage.Install<ParticleSystemMonoInstaller>();
        stage.Install(new SimpleRespawningDraggableInstaller { DraggableTemplate = StickerTemplate(stage, wornScale) });
        var outfit = Layer(stage, "Outfit", order: 5);
        var box = Layer(stage, "Box", order: 10);
        return new StickerLayers(outfit, box, stage.Ui.CornerButton("UndoButton", UndoIcon, Palette.Blue, Anchors.BottomLeft));
    }

    /// <summary>A shelf at each side of the one being styled, the left one's slots first.</summary>
    public static SimpleRespawningDraggablesController[] AddShelves(Stage stage, StickerLayers layers) =>
        [.. AddShelf(stage, -ShelfX, layers.Box, layers.Outfit), .. AddShelf(stage, ShelfX, layers.Box, layers.Outfit)];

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

/// <summary>Where worn stickers lie, where the shelves' stickers lie, and the button that takes the last sticker off.</summary>
public sealed record StickerLayers(UiRect Outfit, UiRect Box, Button Undo);

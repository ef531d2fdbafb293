using Korvani.Common.Configs;
using Korvani.Common.Gameplay.Drawing;
using Korvani.Common.Gameplay.SimpleDraggable;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Episodes.E13.General.Animals;
using Korvani.Episodes.MiniGames.PhotoSafari;
using Korvani.Episodes.MiniGames.Styling;

namespace Korvani.Episodes.E13.AnimalStyling;

/// <summary>
/// A photo studio in the desert: an animal stands between two shelves of stickers, and the child decorates it, switches to another
/// animal if it likes, and takes the animal's photo, which appears in an instant-picture frame.
/// </summary>
public sealed class AnimalStylingScene : MiniGameScene
{
    public const string SwitchName = "SwitchButton";
    public const string PhotoName = "PhotoButton";
    private const float FrameWidth = 7.4f;
    private static readonly Vector2 AnimalAt = new(0, -0.6f);
    private static readonly Vector2 PhotoSize = new(7.4f, 5.6f);

    /// <summary>The animals in turn, each as wide as it looks beside the others; a smaller one keeps fewer stickers.</summary>
    private static readonly Model[] Models =
        [new(Animals.Camel, 6), new(Animals.Lion, 5), new(Animals.Elephant, 6.6f), new(Animals.Zebra, 5.6f), new(Animals.Fox, 4.4f),
            new(Animals.PolarBear, 5.8f)];

    private readonly record struct Model(AnimalConfig Animal, float Width);

    public override Line Title => AnimalStylingLines.Title;
    public override Skill Skill => Skill.Creativity;

    public override Sprite Thumbnail => Sketch.Centered(nameof(Thumbnail), 440, 440, pen =>
        pen.Picture(Animals.Lion.UiFirstSprite, 30, 20, 400).Stock("crown", -80, -100, 110).Stock("sunglasses", -108, -10, 96));

    protected override void Configure(MiniGameConfig game) => (game.MaxScores, game.Groups) = ([1], [GameGroups.StaticDifficulty]);

    protected override void Build(GameStage stage)
    {
        // Bare: the sticker shelves stand where the desert's cacti grow at its two sides.
        stage.Backdrop(Backdrops.Desert with { Seed = 21, IsBare = true });
        stage.World.Picture(PropArt.Glow, AnimalAt, width: 10).Alpha = 0.55f;
        var asa = stage.Character(Cast.Asa, new Vector2(3.2f, -5.05f), height: 2.2f, order: 30);

        var layers = StickerShelves.Install(stage, wornScale: 1.4f);

        var (preview, photo) = AddPreview(stage);
        var lens = stage.Camera.SceneObject.Child("Lens", (AnimalAt + new Vector2(0, 0.4f)).ToVector3())
            .Add(new Camera { Enabled = false, OrthographicSize = PhotoSize.Y / 2 });
        var camera = stage.World.Add(new PhotoSafariPhotoCamera
        {
            Lens = lens, WidthInPixels = (int)(PhotoSize.X * 100), HeightInPixels = (int)(PhotoSize.Y * 100),
        });
        camera.HiddenWhileTaking.Add(asa.SceneObject);

        var game = stage.Add(new AnimalStylingGame
        {
            Animals = [.. Models.Select(model => AddAnimal(stage, model.Animal, model.Width))],
            Outfit = layers.Outfit.Transform,
            Slots = StickerShelves.AddShelves(stage, layers),
            Stickers = StickerShelves.Stickers,
            UndoManager = stage.Add(new StyleGameUndoManager { UndoButton = layers.Undo }),
            SwitchButton = stage.Ui.RoundButton(SwitchName, Icons.Right, Palette.Orange, new Vector2(375, 92), Anchors.BottomLeft, 150),
            PhotoButton = stage.Ui.RoundButton(PhotoName, Sprite.Stock("camera-with-flash"), Palette.Green, new Vector2(-375, 92),
                Anchors.BottomRight, 150),
            PhotoCamera = camera,
            Preview = preview,
            PhotoPreviewRenderer = photo,
            DesiredPreviewHeightInPixels = 262 * FrameWidth / 420 * 100 * 0.97f,
            SwitchSound = stage.SoundPlayer(Sounds.Whoosh),
            Outro = stage.Timeline("Outro").Sound(Sounds.Shutter).Sound(Sounds.Applause).Meanwhile().Say(AnimalStylingLines.End).Director,
        });
        camera.HiddenWhileTaking.Add(game.SwitchButton.SceneObject);
        asa.CheersAt(game.OnStickerPlaced);
        Teach(stage, game);
    }

    private static void Teach(GameStage stage, AnimalStylingGame game)
    {
        var target = stage.World.Child("Middle", AnimalAt).Transform;
        var drag = stage.Add(new StylusDragHelp { From = game.Slots[1].SpawnCanvasTransform, To = target });
        var tapSwitch = stage.Add(new StylusClickHelp { ClickTransform = game.SwitchButton.Transform });
        var tapPhoto = stage.Add(new StylusClickHelp { ClickTransform = game.PhotoButton.Transform });

        stage.Tutorial.Say(AnimalStylingLines.Intro);
        stage.Tutorial.Ask(AnimalStylingLines.Drag).Does(drag, static d => d.PerformDragAnimation()).Until(game.OnStickerPlaced);
        stage.Tutorial.Say(AnimalStylingLines.Switch).Does(tapSwitch, static t => t.PerformClickAnimationWorldOnCanvas());
        stage.Tutorial.Say(AnimalStylingLines.Photo).Does(tapPhoto, static t => t.PerformClickAnimationWorldOnCanvas())
            .Until(game.OnPhotoTaken)
            .InputAllowedWhileAudioIsPlaying = true;

        stage.Help.Hint(AnimalStylingLines.Drag).When(game, static g => g.StickerCount == 0)
            .Does(drag, static d => d.PerformDragAnimation());
        stage.Help.Hint(AnimalStylingLines.Photo).Does(tapPhoto, static t => t.PerformClickAnimationWorldOnCanvas());
        stage.Help.WhenIdle(20);
    }

    /// <summary>The animal, with the area that stickers stick to; only the animal shown is there.</summary>
    private static StyledAnimal AddAnimal(GameStage stage, AnimalConfig animal, float width)
    {
        var look = stage.World.LivePicture(animal.UiFirstSprite, AnimalAt, width: width, order: 2, name: animal.NameText);
        var size = animal.UiFirstSprite.Size;
        var area = look.SceneObject.HitBox(width * 0.9f, width * size.Y / size.X * 0.9f);
        look.SceneObject.Add<SimpleDraggableTargetView>();
        return new StyledAnimal(animal, look, area);
    }

    private static (SceneObject Preview, SpriteRenderer Photo) AddPreview(GameStage stage)
    {
        var preview = stage.World.Child("Preview", AnimalAt + new Vector2(0, 0.3f));
        preview.Picture(PhotoSafariKitArt.Frame, width: FrameWidth, order: 60);
        var photo = preview.Child("Photo", new Vector2(0, 30f * FrameWidth / 420)).Add(new SpriteRenderer { SortingOrder = 61 });
        foreach (var renderer in preview.GetAllInChildren<SpriteRenderer>())
            renderer.SortingLayer = SortingLayers.Foreground;
        return (preview, photo);
    }
}

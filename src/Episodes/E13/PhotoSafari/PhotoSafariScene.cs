using Korvani.Common.Configs;
using Korvani.Common.Gameplay;
using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Episodes.E13.General.Animals;
using Korvani.Episodes.E13.TravelGuide;
using Korvani.Episodes.MiniGames.PhotoSafari;

namespace Korvani.Episodes.E13.PhotoSafari;

/// <summary>
/// A photo safari across a wide landscape of one biome: the child slides the view until an animal is in the viewfinder and presses the
/// camera button, once for every animal that lives there; then the photos lie in an album, and the child drags each footprint onto the
/// photo of the animal that made it. The photos go into the travel guide, and so do the footprints that were matched.
/// </summary>
public sealed class PhotoSafariScene : MiniGameScene
{
    public const float LeftWall = -10;
    public const float RightWall = 46;

    /// <summary>The viewfinder sits a little below the middle of the view, where the animals stand.</summary>
    public static readonly Vector2 ViewfinderCentre = new(0, -0.9f);

    private const float PondX = 23.5f;
    /// <summary>Three photos, of three of the place's animals drawn at random, then three footprints to match.</summary>
    private const int Photos = 3;

    // An animal at the right of the first view, in the tree or on the ground, sits wholly in it or wholly beyond its side, which cut
    // through the owl, a fox, a lion, a camel and the polar bear.
    private static readonly Vector2[] GroundSpots = [new(5.5f, -2.4f), new(12, -2.1f), new(16.5f, -2.5f), new(29.5f, -2.3f),
        new(34.5f, -2.2f), new(39.5f, -2.5f)];
    private static readonly Vector2[] WaterSpots = [new(21, -2.5f), new(24, -2.8f), new(26.4f, -2.4f)];
    private static readonly Vector2[] TreeSpots = [new(8.2f, 0.4f), new(34.2f, 0.7f)];

    /// <summary>The biome whose landscape and animals the safari shows.</summary>
    public EAnimalBiome Biome { get; init; } = EAnimalBiome.Forest;

    public override Line Title => PhotoSafariLines.Title;

    public override Sprite Thumbnail => Sprite.Stock("camera-with-flash");

    public override Skill Skill => Skill.Nature;

    protected override void Configure(MiniGameConfig game) => game.MaxScores = [1];

    protected override void Build(GameStage stage)
    {
        var biome = Animals.Of(Biome);
        var animals = Animals.In(Biome).ToList();
        var photos = Math.Min(Photos, animals.Count);
        AddLandscape(stage, biome);
        var eye = stage.Camera.SceneObject;
        var viewfinder = PhotoSafariSet.Viewfinder(stage, ViewfinderCentre);
        var centre = eye.Child("Viewfinder", ViewfinderCentre.ToVector3());
        var photoCamera = PhotoSafariSet.PhotoCamera(eye, PhotoSafariSet.Lens(centre), viewfinder);
        var mover = PhotoSafariSet.Mover(stage, LeftWall, RightWall);

        var traveller = eye.Child("Traveller", new Vector3(-2.5f, -1.9f, 10));
        stage.Character(Cast.Asa, default, height: 2.6f, order: 30).Transform.SetParent(traveller.Transform, keepWorldPlacement: false);
        traveller.Transform.Children[0].SceneObject.Inactive();

        var preview = eye.Child("Preview", new Vector3(0, 0.2f, 10)).Inactive();
        preview.Picture(PhotoSafariKitArt.Frame, width: 6.8f, order: 70);
        var previewPhoto = preview.Child("Photo").Add(new SpriteRenderer { SortingOrder = 71 });
        var slots = AddProgress(eye, photos);
        photoCamera.HiddenWhileTaking.Add(slots.Root);

        var (album, frames, pictures, prints) = AddAlbum(stage, eye, photos);
        stage.Add(new PhotoSafariAlbumCover { Album = album, CameraMarks = [viewfinder.SceneObject] });
        var photoManager = stage.Add(new PhotoSafariPhotoManager
        {
            CameraMovementController = mover,
            PhotoPreviewRenderer = previewPhoto,
            Preview = preview,
            PhotoRenderers = pictures,
            ScreenShotManager = photoCamera,
            CameraTransform = stage.Camera.Transform,
            YOffset = -ViewfinderCentre.Y,
            TravellerInView = traveller,
            RelativeScreenshotPositionInFrame = new Vector3(0, 0.28f, 0),
        });
        previewPhoto.Transform.LocalPosition = new Vector3(0, 0.5f, 0);
        var shutter = PhotoSafariSet.Shutter(stage);
        // One place for each spot, shared by every animal that may stand there, so that the spawner gives each place to one animal.
        var spots = new Dictionary<Vector2, Transform>();
        var spawner = stage.Add(new PhotoSafariAnimalSpawner
        {
            AnimalsToSpawn = [.. animals.Select(animal => Habitat(stage, animal, spots))],
            NumberOfAnimalsToSpawn = photos,
        });
        var voice = stage.VoicePlayer();
        var game = stage.Add(new PhotoSafariGame
        {
            Spawner = spawner,
            PhotoManager = photoManager,
            VoManager = stage.Add(new PhotoSafariAnimalVoManager { AudioPlayer = stage.VoicePlayer(), WordPlayer = stage.WordPlayer() }),
            CameraMovementController = mover,
            Viewfinder = centre.Transform,
            ViewfinderSize = PhotoSafariSet.ViewfinderSize,
            ShutterButton = shutter.SceneObject,
            Album = album,
            Frames = frames,
            PawPrints = prints,
            ProgressSlots = slots.Photos,
            VoicePlayer = voice,
            NegativePlayer = stage.SoundPlayer(Sounds.Negative),
            FootprintTint = biome.FootprintColor,
        });
        shutter.OnClick.Wire(game, static self => self.Shoot());
        photoManager.OnPictureTaken.Plays(stage.PhotoFlash().Timeline.Director);
        photoManager.OnPhotoBombed.Plays(voice, PhotoSafariLines.Photobomb);
        if (TravelGuideScene.Of(this) is { } guide)
        {
            // Three of the place's animals come out: those whose photo the guide still lacks first, so that every photo can be had.
            spawner.IsPreferred = group => guide.InstantiateSaveController() is { IsSaveDataLoaded.Value: true } record
                && !record.IsPhotoUnlocked(animals[group]);
            // The events carry the animal, so one wiring unlocks the entry of whichever animal it was.
            photoManager.OnPictureTaken.Wire(guide, static (self, animal) => self.UnlockPhoto(animal.AnimalConfig));
            game.OnPawPrintMatched.Wire(guide, static (self, animal) => self.UnlockFootprint(animal));
            game.OnAnimalClassTold.Wire(guide, static (self, animal) => self.UnlockAnimalClass(animal));
        }

        Teach(stage, game, eye, photoCamera);
    }

    private static void Teach(GameStage stage, PhotoSafariGame game, SceneObject eye, PhotoSafariPhotoCamera photoCamera)
    {
        var arrow = stage.World.Picture(PropArt.Arrow, width: 1.4f, order: 40).SceneObject.Inactive();
        var swipeFrom = eye.Child("Swipe from", new Vector3(2.6f, -0.8f, 10)).Transform;
        var swipeTo = eye.Child("Swipe to", new Vector3(-2.6f, -0.8f, 10)).Transform;
        var swipe = stage.Add(new StylusDragHelp { From = swipeFrom, To = swipeTo, Duration = 1.4f });
        var drag = stage.Add(new StylusDragHelp { Duration = 1.6f });
        var click = stage.Add<StylusClickHelp>();
        photoCamera.HiddenWhileTaking.Add(arrow);
        var help = stage.Add(new PhotoSafariHelpSteps
        {
            Game = game,
            StylusHelp = drag,
            ClickHelp = click,
            Shutter = game.ShutterButton.Transform,
            ArrowPointer = stage.World.Child("Arrow")
                .Add(new ArrowPointer { Arrow = arrow.Transform, PointerOrigin = game.Viewfinder, Offset = 1.8f, SecondsToHideArrow = 4 }),
        });

        stage.Tutorial.Say(PhotoSafariLines.Greeting);
        // Each request is said before the child may do it, and the next waits for the name of the animal found.
        stage.Tutorial.Ask(PhotoSafariLines.DragToLook, mayPlayMeanwhile: false).Does(swipe, static pen => pen.PerformDragAnimation())
            .Until(game.VoManager.OnCameraPhaseVoPlayed).YieldsToTheChildWhenRepeated();
        stage.Tutorial.Ask(PhotoSafariLines.PressTheShutter, mayPlayMeanwhile: false).Does(help, static self => self.PressCameraButton())
            .Until(game.PhotoManager.OnPictureTaken).YieldsToTheChildWhenRepeated();

        stage.Help.Hint(PhotoSafariLines.LookWhereTheArrowPoints).Does(help, static self => self.PointToNearestAnimal())
            .TriggerConditions.Wire(help, static (self, dto) => self.FindNextAnimalHelp(dto));
        stage.Help.Hint(PhotoSafariLines.PressTheShutter).Does(help, static self => self.PressCameraButton())
            .TriggerConditions.Wire(help, static (self, dto) => self.PressCameraButtonHelp(dto));
        stage.Help.Hint(PhotoSafariLines.DragTheTrack).Does(help, static self => self.PlayValidMatchingHelp())
            .TriggerConditions.Wire(help, static (self, dto) => self.AssignPawPrintHelp(dto));
        stage.Help.WhenIdle();
    }

    /// <summary>
    /// The tundra's lake, open water in a rim of ice and snow, where the other biomes' ponds have a shore of sand: a sandy beach lay
    /// in the snow.
    /// </summary>
    private static Sprite FrozenPond { get; } = Sketch.Centered("Frozen pond", 700, 200, pen => pen
        .Ellipse(0, 6, 340, 86, Palette.Water.Pale(0.6f)).Ellipse(0, 0, 324, 76, Palette.Water.Pale(0.88f))
        .Ellipse(0, 4, 300, 64, Palette.Water.Shade(0.6f)).Ellipse(0, -2, 286, 54, Palette.Water)
        .Line("M-160 -10q20 10 40 0q20 10 40 0M60 20q20 10 40 0q20 10 40 0", Palette.White.WithAlpha(0.5f), 5)
        .Line("M-300 -30L-270 -44M250 40L290 26", Palette.White, 8));

    /// <summary>
    /// The tall things standing in a biome, how tall as a share of a tree, and the small ones, each centred on its place: the tundra
    /// is too cold for trees, so boulders stand there in their place, and the savannah has flat-topped acacias in tall dry grass.
    /// </summary>
    public static (Sprite Tall, float Height, Sprite Small) Growth(EAnimalBiome biome) => biome switch
    {
        EAnimalBiome.Desert => (Sprite.Stock("cactus"), 0.55f, Sprite.Stock("rock")),
        EAnimalBiome.Tundra => (Sprite.Stock("rock"), 0.32f, Sprite.Stock("herb")),
        EAnimalBiome.Grassland => (SavannaArt.Acacia.WithPivot(0.5f, 0.5f), 1, SavannaArt.TallGrass.WithPivot(0.5f, 0.5f)),
        _ => (Sprite.Stock("deciduous-tree"), 1, Sprite.Stock("mushroom")),
    };

    /// <summary>The biome's ground over three screens, with a pond, trees, acacias, cacti or boulders, and Asa
    /// where the safari starts.</summary>
    private static void AddLandscape(GameStage stage, BiomeConfig biome)
    {
        stage.Backdrop(biome.Backdrop with { Seed = 7 }, screens: 3);
        var pond = biome.Biome == EAnimalBiome.Tundra ? FrozenPond : PhotoSafariKitArt.Pond;
        stage.World.Picture(pond, new Vector2(PondX, -2.9f), width: 8, order: -2);
        var (tree, treeHeight, small) = Growth(biome.Biome);
        foreach (var (x, size) in ((float, float)[])[(9, 5.6f), (33.6f, 6.4f), (-5.5f, 5), (47, 4.5f)])
            stage.World.Picture(tree, new Vector2(x, -2.8f + size * treeHeight / 2), width: size * treeHeight, order: -3);
        foreach (var x in (float[])[-2, 4, 14, 19.5f, 31, 40, 45])
            stage.World.Picture(small, new Vector2(x, -3.1f), width: 1.1f, order: -1);
        stage.Character(Cast.Asa, new Vector2(-8.2f, -3.05f), height: 2.6f, order: -4);
    }

    /// <summary>
    /// The places where an animal may stand, and how large it is: water birds, frogs and fish by the pond, the owl in a tree, the rest on
    /// the ground, the big ones bigger.
    /// </summary>
    private static AnimalsToSpawn Habitat(GameStage stage, AnimalConfig animal, Dictionary<Vector2, Transform> places)
    {
        var (spots, width) = animal switch
        {
            { AnimalClass: EAnimalClass.Fish } or { NameText: "Frog" or "Flamingo" or "Goose" } => (WaterSpots, 2.2f),
            { NameText: "Owl" } => (TreeSpots, 1.8f),
            { NameText: "Elephant" } => (GroundSpots, 3.5f),
            { NameText: "Camel" or "PolarBear" } => (GroundSpots, 3.1f),
            { AnimalClass: EAnimalClass.Insect or EAnimalClass.Reptile } => (GroundSpots, 2.0f),
            _ => (GroundSpots, 2.8f),
        };
        var root = stage.Template($"Animal {animal.NameText}");
        var look = root.LivePicture(animal.UiFirstSprite, default, width, order: 2, moves: PuppetMoves.PictureGraph(), name: "Look");
        root.Picture(PropArt.Shadow, new Vector2(0, -width * 0.42f), width: width * 0.8f, order: 1);
        root.Add(new AnimalBehaviour
        {
            AnimalConfig = animal,
            Animator = look,
            MainSprite = look.SceneObject.GetInChildren<SpriteRenderer>(),
            AnimalSoundAudioPlayer = root.Add(new AudioPlayer { MixerGroup = MixerGroups.Foley, PlayInPlace = true }),
        });
        return new AnimalsToSpawn([root],
            [.. spots.Select(at => places.TryGetValue(at, out var place) ? place : places[at] = stage.World.Child($"Spot {at}", at)
                .Transform)]);
    }

    /// <summary>
    /// The little frames at the top of the view, which fill with the photos taken. They lie on a wooden tray, as the album's frames lie
    /// on wood, since the white frames went pale and shapeless where a cloud of the sky passed behind them.
    /// </summary>
    private static (SceneObject Root, SpriteRenderer[] Photos) AddProgress(SceneObject eye, int count)
    {
        var root = eye.Child("Photos taken", new Vector3(0, 4.5f, 10));
        root.Picture(PropArt.Tray(count * 1.9f + 0.3f, 1.85f), new Vector2(0, 0.02f), order: 59, name: "Tray");
        var photos = Places.Row(count, default, 1.9f).Select((at, index) =>
        {
            var slot = root.Child($"Slot {index}", at);
            slot.Picture(PhotoSafariKitArt.Frame, width: 1.7f, order: 60);
            return slot.Child("Photo", new Vector2(0, 0.12f)).Add(new SpriteRenderer { SortingOrder = 61 });
        }).ToArray();
        return (root, photos);
    }

    /// <summary>The album: a frame for each photo, and beneath them the footprints to be dragged onto them.</summary>
    private static (SceneObject Album, DraggableGoalBox[] Frames, SpriteRenderer[] Photos, PhotoSafariPawPrint[] Prints) AddAlbum(
        GameStage stage, SceneObject eye, int count)
    {
        var album = eye.Child("Album", new Vector3(0, 0.1f, 10));
        album.Picture(PhotoSafariKitArt.Album, width: 17.5f, order: 60);
        var spacing = count > 3 ? 4.2f : 5.2f;
        var frames = Places.Row(count, new Vector2(0, 1.15f), spacing).Select((at, index) =>
        {
            var frame = album.Child($"Frame {index}", at);
            frame.Picture(PhotoSafariKitArt.Frame, width: 3.9f, order: 61);
            frame.HitBox(3.9f, 3.5f);
            return frame.Add(new DraggableGoalBox { IsGoalActive = true, UseScoringColliders = false });
        }).ToArray();
        var photos = frames.Select(frame => frame.SceneObject.Child("Photo").Add(new SpriteRenderer { SortingOrder = 62 })).ToArray();
        var magic = stage.World.Effect(Effects.Magic());
        var chaos = stage.World.Effect(Effects.Chaos());
        var prints = Places.Row(count, new Vector2(0, -1.85f), spacing).Select((at, index) =>
        {
            var drag = album.Draggable(Footprints.Fox.WithWidth(1.4f), at, 1.4f, order: 64);
            drag.SceneObject.Name = $"Footprint {index}";
            return drag.SceneObject.Add(new PhotoSafariPawPrint
            {
                Draggable = drag.SceneObject.Get<ScoreDraggableComponent>()!,
                PawPrintSpriteRenderer = drag.SceneObject.Get<SpriteRenderer>()!,
                MagicVfx = magic,
                ChaosVfx = chaos,
            });
        }).ToArray();
        return (album, frames, photos, prints);
    }
}

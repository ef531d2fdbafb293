using Korvani.Common.Configs;
using Korvani.Common.Gameplay;
using Korvani.Episodes.MiniGames.PhotoSafari;
using Korvani.Episodes.MiniGames.Animals;

namespace Korvani.Episodes.E6.PhotoSafari;

/// <summary>
/// A photo safari over a wide valley of meadow, pond and tall trees: the child drags the view until an animal is in the viewfinder,
/// presses the red button, and after three photos looks at them in an album, where a tapped photo tells about its animal.
/// </summary>
public sealed class PhotoSafariScene : MiniGameScene
{
    public const float LeftWall = -10;
    public const float RightWall = 50;
    public const float Floor = -Camera.StandardSize;
    public const float Ceiling = 9.6f;

    /// <summary>
    /// The viewfinder sits below the middle of the view, where the animals of the meadow stand: in the middle its lower edge was
    /// at their height even with the view as low as it goes, and their photos showed them cut off at the bottom. The view goes as much
    /// higher for it, to the animals at the tops of the trees.
    /// </summary>
    public static readonly Vector2 ViewfinderCentre = new(0, -1.2f);

    private const int Photos = 3;

    // Every spot lies where the viewfinder can reach it, none where it looks at first, none so high in the sky that an animal there
    // sits under a corner button with the view at its lowest, where it starts, and none where the side of the first view cuts through
    // an animal: the owl in the tree at the right sat across it.
    private static readonly Vector2[] MeadowSpots = [new(6.5f, -2.4f), new(12, -2.1f), new(15.5f, -2.5f), new(29.5f, -2.3f), new(37, -2.2f),
        new(42.5f, -2.5f)];
    private static readonly Vector2[] PondSpots = [new(20.6f, -2.3f), new(23.6f, -2.6f), new(26.4f, -2.2f)];
    private static readonly Vector2[] TreeSpots = [new(8.2f, 0.9f), new(33.8f, 1.5f), new(17.5f, 2.7f), new(41, 2.9f)];

    public override Line Title => PhotoSafariLines.Title;

    public override Sprite Thumbnail => Sprite.Stock("camera-with-flash");

    public override Skill Skill => Skill.Nature;

    protected override void Configure(MiniGameConfig game) => game.MaxScores = [1];

    protected override void Build(GameStage stage)
    {
        AddValley(stage);
        var eye = stage.Camera.SceneObject;
        var spot = eye.Child("Viewfinder", new Vector3(ViewfinderCentre.X, ViewfinderCentre.Y, 10));
        spot.Tag = "SpotElement";
        spot.Add(new BoxCollider { Size = PhotoSafariSet.ViewfinderSize, IsTrigger = true });
        var viewfinder = PhotoSafariSet.Viewfinder(stage, ViewfinderCentre);
        var photoCamera = PhotoSafariSet.PhotoCamera(eye, PhotoSafariSet.Lens(eye, ViewfinderCentre.ToVector3()), viewfinder);
        var mover = PhotoSafariSet.Mover(stage, LeftWall, RightWall, Floor, Ceiling);
        var (album, frames, photos) = AddAlbum(eye);
        stage.Add(new PhotoSafariAlbumCover { Album = album, CameraMarks = [viewfinder.SceneObject] });
        var shutter = PhotoSafariSet.Shutter(stage);
        var finish = stage.FinishButton();
        var game = stage.Add(new PhotoSafariController
        {
            CameraMovementController = mover,
            AnimalsToSpawn =
            [
                Habitat(stage, PhotoSafariAnimals.Meadow, MeadowSpots),
                Habitat(stage, PhotoSafariAnimals.Pond, PondSpots),
                Habitat(stage, PhotoSafariAnimals.Trees, TreeSpots),
            ],
            ShootPlayables =
                [.. Enumerable.Range(0, Photos).Select(index => stage.PhotoFlash($"Flash {index}", $"Photo {index}").Timeline.Director)],
            OutroPlayable = stage.Timeline("Album").Show(album).Sound(Sounds.Appear)
                .Meanwhile().Scale(album.Transform, 1, 0.8f, Easing.OutBack).Then().Say(PhotoSafariLines.Album).Director,
            PhotoRenderers = photos,
            PhotoCamera = photoCamera,
            DesiredScreenshotHeightInPixels = 270,
            FrameInputAreas = frames,
            RelativeScreenshotPositionInFrame = new Vector3(0, 0.3f, 0),
            ShutterButton = shutter.SceneObject,
            FinishButton = finish.SceneObject,
        });
        album.Transform.LocalScale = new Vector3(0.01f);
        shutter.OnClick.Wire(game, static self => self.ShootAnimalPic());
        finish.OnClick.Wire(game, static self => self.Win());
        foreach (var animal in game.AnimalsToSpawn.SelectMany(group => group.AnimalPrefabs))
            animal.Require<PhotoSafariAnimal>().PhotoSafariController = game;

        Teach(stage, game, spot, photoCamera);
    }

    private static void AddValley(GameStage stage)
    {
        stage.Backdrop(Backdrops.Meadow with { Seed = 4 }, screens: 3);
        stage.World.Picture(PhotoSafariKitArt.HighSky(RightWall - LeftWall + 2, Ceiling - Camera.StandardSize + 1),
            new Vector2((LeftWall + RightWall) / 2, (Ceiling + Camera.StandardSize) / 2 + 0.4f), order: -20)
                .SortingLayer = SortingLayers.Background;
        stage.World.Picture(PhotoSafariKitArt.Pond, new Vector2(23.5f, -2.7f), width: 8, order: -2);
        foreach (var (x, size) in ((float, float)[])[(9, 5.6f), (33.6f, 6.4f), (-6, 5), (47, 4.5f)])
            stage.World.Picture(Sprite.Stock("deciduous-tree"), new Vector2(x, -2.8f + size / 2), width: size, order: -3);
        foreach (var x in (float[])[-2, 7, 15.5f, 31, 40, 48])
            stage.World.Picture(Sprite.Stock(x > 20 ? "evergreen-tree" : "herb"), new Vector2(x, x > 20 ? -1 : -2.4f),
                width: x > 20 ? 2.4f : 1.2f, order: -4);
        foreach (var (x, y) in ((float, float)[])[(13, 7.4f), (27, 6.8f), (38, 7.6f), (5, 6.9f)])
            stage.World.Picture(Sprite.Stock("cloud"), new Vector2(x, y), width: 3.4f, order: -15);
        stage.Character(Cast.Explorer, new Vector2(-8.0f, -3.05f), height: 2.6f, order: -4);
    }

    /// <summary>A habitat's animals, hidden until the game places them, and its spots; there is a spot more than animals.</summary>
    private static AnimalsToSpawn Habitat(GameStage stage, SafariAnimal[] kinds, Vector2[] spots)
    {
        var animals = kinds.Select(kind =>
        {
            var body = stage.World.LivePicture(AnimalFigures.Whole(kind.Stock), width: kind.Width, order: 2,
                moves: PuppetMoves.PictureGraph().Alias("Tap", PuppetMoves.Jump), name: kind.Stock);
            var root = body.SceneObject;
            // Small, round the middle of its picture: an animal is in view once its middle is in the viewfinder. A circle as large as the
            // animal and above its middle met the viewfinder while the animal stood below it, and the photo showed a fox's ears.
            var collider = root.HitCircle(kind.Width * 0.15f);
            collider.IsTrigger = true;
            root.Add(new PhotoSafariAnimal
            {
                AnimalParentObject = root,
                TriggerCollider = collider,
                Animator = body,
                AnimalVoPlayer = stage.VoicePlayer(kind.Photographed),
                AnimalFacts = stage.VoicePlayer(kind.Facts),
            });
            return root.Inactive();
        }).ToArray();
        return new AnimalsToSpawn(animals, [.. spots.Select(at => stage.World.Child("Spot", at).Transform)]);
    }

    /// <summary>The album that comes up in front of the view after the last photo, with a frame and a tap area for each photo.</summary>
    private static (SceneObject Album, SceneObject[] Frames, SpriteRenderer[] Photos) AddAlbum(SceneObject eye)
    {
        var album = eye.Child("Album", new Vector3(0, 0.4f, 10)).Inactive();
        album.Picture(PhotoSafariKitArt.Album, width: 17.5f, order: 60);
        var frames = Places.Row(Photos, default, 5.6f).Select((at, index) =>
        {
            var frame = album.Child($"Frame {index}", at);
            frame.Picture(PhotoSafariKitArt.Frame, width: 4.6f, order: 61);
            frame.HitBox(4.6f, 4.2f);
            frame.Add(new TouchFeedback());
            return frame;
        }).ToArray();
        var photos = frames.Select(frame => frame.Child("Photo").Add(new SpriteRenderer { SortingOrder = 62 })).ToArray();
        return (album, frames, photos);
    }

    private static void Teach(GameStage stage, PhotoSafariController game, SceneObject viewfinder, PhotoSafariPhotoCamera photoCamera)
    {
        var eye = stage.Camera.SceneObject;
        var swipe = eye.LivePicture(PropArt.Stylus, new Vector2(0.8f, -0.8f), width: 1.5f, order: 70, moves: PhotoSafariKitArt.Swiping,
            name: "Swipe pen").SceneObject;
        var tap = eye.LivePicture(PropArt.Stylus, new Vector2(0.3f, -4.3f), width: 1.5f, order: 70, moves: PhotoSafariKitArt.Tapping,
            name: "Shutter pen").SceneObject;
        foreach (var pen in (SceneObject[])[swipe, tap])
        {
            pen.Transform.LocalPosition = pen.Transform.LocalPosition with { Z = 10 };
            pen.Get<SortingGroup>()!.SortingLayer = SortingLayers.OnTopOfEverything;
            pen.Inactive();
        }

        var arrow = stage.World.Picture(PropArt.Arrow, width: 1.4f, order: 40).SceneObject.Inactive();
        photoCamera.HiddenWhileTaking.AddRange([swipe, tap, arrow]);
        var guide = stage.Add(new PhotoSafariTutorialAndHelp
        {
            PhotoSafariController = game,
            MinigameHelp = stage.Help,
            PenSwipeHelp = swipe,
            PenTapHelpRedButton = tap,
            CameraObject = viewfinder,
            ArrowPointer = stage.World.Child("Arrow")
                .Add(new ArrowPointer { Arrow = arrow.Transform, PointerOrigin = viewfinder.Transform, Offset = 1.6f }),
            PointToNearestAnimalAudio = stage.VoicePlayer(PhotoSafariLines.LookWhereTheArrowPoints),
            TravellerButtonAudio = stage.VoicePlayer(PhotoSafariLines.UseTheHelpButton),
        });
        foreach (var animal in game.AnimalsToSpawn.SelectMany(group => group.AnimalPrefabs)
            .Select(animal => animal.Require<PhotoSafariAnimal>()))
        {
            animal.OnBecameVisible.Wire(guide, static self => self.SeeingAnimal = true);
            animal.OnBecameInvisible.Wire(guide, static self => self.SeeingAnimal = false);
        }

        game.OnPictureTaken.Wire(guide, static self =>
        {
            self.SeeingAnimal = self.PhotoSafariController.AnimalToShoot is not null;
            self.StartInputBasedArrowActivation(0);
        });

        stage.Tutorial.Say(PhotoSafariLines.Greeting).Does(guide, static self => self.TutorialMode = true);
        stage.Tutorial.Ask(PhotoSafariLines.DragToLook).Does(guide, static self => self.ShowPenSwipeAnimationForSeconds(3))
            .Until(game.OnAnimalInView);
        stage.Tutorial.Ask(PhotoSafariLines.PressTheShutter).Does(guide, static self => self.ShowPenTapAnimationForSeconds(3))
            .Until(game.OnPictureTaken);
        stage.Tutorial.Say(PhotoSafariLines.TwoMore).Does(guide, static self => self.TutorialMode = false);
        stage.Tutorial.OnSkip(guide, static self =>
        {
            self.TutorialMode = false;
            self.StartInputBasedArrowActivation();
        });

        stage.Help.Hint(PhotoSafariLines.SearchHint).Does(guide, static self => self.ShowArrowWithVO())
            .TriggerConditions.Wire(guide, static (self, answer) => self.DetermineArrowHelp(answer));
        stage.Help.Hint(PhotoSafariLines.PressTheShutter).Does(guide, static self => self.ShowPenTapAnimationForSeconds(3))
            .TriggerConditions.Wire(guide, static (self, answer) => self.DeterminePhotoHelp(answer));
        stage.Help.Hint(PhotoSafariLines.FinishHint)
            .TriggerConditions.Wire(guide, static (self, answer) => self.DetermineFinishHelp(answer));
    }
}

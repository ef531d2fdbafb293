using Korvani.Common.Configs;
using Korvani.Common.LowCodeExtensions.GameFlow;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Episodes.MiniGames.PhotoSafari;
using Korvani.LowCode.Runtime.GameFlowSystem;
using Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent.AutoSteps;
using Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent.Listener;
using Korvani.LowCode.Runtime.KorEvents;
using Korvani.Toolkit.Cameras;

namespace Korvani.Episodes.E202.PhotoSafariFriends;

/// <summary>
/// Along the river, pairs of friends are kind to each other: sharing, hugging, playing, giving. The child drags the view until a pair is
/// in the viewfinder and presses the shutter; Flexi says what they are doing, and the photo goes into the album. A full album wins.
/// </summary>
public sealed class PhotoSafariFriendsScene : MiniGameScene
{
    public const float LeftWall = -10;
    public const float RightWall = 48;
    public static readonly Vector2 ViewfinderCentre = new(0, 0.1f);
    private const float FriendHeight = 2.3f;
    // The friends play on the far bank, across the river.
    private const float Ground = -1.5f;
    private const int MostPhotos = 5;

    /// <summary>The pairs along the river: who they are, what they share or do, and where it is drawn between them.</summary>
    private static readonly Pair[] Pairs =
    [
        new(Cast.Ono, Cast.Zodi, "ice-cream", new(0, 0.9f), 1.9f),
        new(Cast.Tino, Cast.Dovu, "two-hearts", new(0, 1.3f), 1.2f),
        new(Cast.Blub, Cast.Rara, "soccer-ball", new(0, 0.35f), 2.4f),
        new(Cast.Vuvu, Cast.Ziziv, "kite", new(0.4f, 3.1f), 2f),
        new(Cast.Puffy, Cast.Tinky, "cherries", new(0, 1), 1.9f),
        new(Cast.Zade, Cast.Vita, "wrapped-gift", new(-0.3f, 0.9f), 1.9f),
    ];

    private readonly record struct Pair(Character Left, Character Right, string? Thing, Vector2 ThingAt, float Apart);

    private static readonly float[] PairX = [6, 12.5f, 19, 25.5f, 32, 38.5f];

    public override Line Title => PhotoSafariFriendsLines.Title;

    public override Sprite Thumbnail => Sprite.Stock("camera-with-flash");

    public override Skill Skill => Skill.Feelings;

    protected override void Configure(MiniGameConfig game) => (game.MaxScores, game.Groups) = ([1], [GameGroups.StaticDifficulty]);

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Riverside with { Seed = 2024 }, screens: 3);
        var (targets, hearts, framed) = AddFriends(stage);
        var eye = stage.Camera.SceneObject;
        var viewfinder = PhotoSafariSet.Viewfinder(stage, ViewfinderCentre);
        var centre = eye.Child("Viewfinder", ViewfinderCentre.ToVector3(10));
        centre.Add(new BoxCollider { Size = PhotoSafariSet.ViewfinderSize * 0.8f, IsTrigger = true });
        var view = centre.Add(new PhotoSafariFriendsCameraViewDetection());
        var lens = PhotoSafariSet.Lens(eye, ViewfinderCentre.ToVector3());
        PhotoSafariSet.Mover(stage, LeftWall, RightWall);

        var (places, slots, trays) = AddProgress(stage);
        var preview = stage.Ui.Picture(PhotoSafariKitArt.Frame, new Vector2(760, 690), new Vector2(0, 40), name: "Preview");
        var previewPhoto = preview.UiRect.Picture(null, new Vector2(690, 480), new Vector2(0, 45), name: "Photo");
        preview.SceneObject.SetActive(false);
        var photos = stage.Add(new PhotoSafariFriendsPhotoMechanic
        {
            CameraToRenderTexture = lens.SceneObject.Add(new CameraToRenderTexture { Camera = lens, Width = 720, Height = 500 }),
            PreviewRenderer = previewPhoto,
            Renderers = slots,
        });
        var shutter = PhotoSafariSet.Shutter(stage);
        var subjects = stage.Add(new PhotoSafariFriendsSubjects
        {
            View = view, Photos = photos, Difficulty = stage.Difficulty, Targets = targets, Hearts = hearts, Shutter = shutter.SceneObject,
            AlbumPlaces = places,
            AlbumTrays = trays, Framed = framed,
        });
        shutter.OnClick.Wire(subjects, static s => s.Shoot());
        view.OnTargetInView.Plays(stage.SoundPlayer(Sounds.Sparkle));

        var album = AddAlbum(stage, slots, subjects);

        // The flash is drawn over all the rest, the album that the last photo opens too, as in the other safaris: a plain veil over
        // everything is laid over the picture kept under it, where one under the album repainted the whole
        // screen in each frame of its fade.
        var (flash, photo) = stage.PhotoFlash();
        // The viewfinder's corners too, which the lens, turned to the pair, would show inside the photo.
        photos.KeptOutOfPhotos = [preview.SceneObject, flash, viewfinder.SceneObject];
        var shot = photo.Meanwhile().Show(preview.SceneObject).Wait(1.6f).Then().Hide(preview.SceneObject).Director;
        subjects.Sayings = stage.VoicePlayer(PhotoSafariFriendsLines.Kind);
        // Each photo clicks and flashes, also one taken while the last still shows large.
        subjects.OnPhotographed.Wire(shot, static self =>
        {
            self.Stop();
            self.Play();
        });

        stage.Add(new PhotoSafariAlbumCover { Album = album.Book, CameraMarks = [viewfinder.SceneObject] });
        var flow = Flow(stage, subjects, photos, album);
        var (from, to) = (stage.World.Child("Swipe from").Transform, stage.World.Child("Swipe to").Transform);
        var help = stage.Add(new PhotoSafariFriendsHelp
        {
            Subjects = subjects, Viewfinder = centre.Transform, Tap = stage.Add(new StylusClickHelp()),
            Swipe = stage.Add(new StylusDragHelp { From = from, To = to, Duration = 1.4f }), SwipeFrom = from, SwipeTo = to,
            Shutter = shutter.Transform,
        });
        var tutorial = stage.Tutorial;
        tutorial.Do(subjects, static s => s.IsShooting = true);
        tutorial.Say(PhotoSafariFriendsLines.Greeting);
        // The child looks and takes a photo once asked to: one done at once ended the step, and the next line cut the request off.
        tutorial.Ask(PhotoSafariFriendsLines.DragToLook, mayPlayMeanwhile: false).Does(help, static h => h.ShowLooking())
            .Until(view.OnTargetInView).YieldsToTheChildWhenRepeated();
        tutorial.Ask(PhotoSafariFriendsLines.PressTheShutter, mayPlayMeanwhile: false).Does(help, static h => h.ShowShutter())
            .Until(subjects.OnPhotographed).YieldsToTheChildWhenRepeated();
        stage.Add(new PhotoSafariFriendsTutorial
        {
            MinigameTutorial = stage.Tutorial,
            SkipDirector = stage.Timeline("Look round").Call(viewfinder.SceneObject.Transform,
                static at => at.PunchScale(new Vector3(0.15f, 0.15f, 0), 0.6f))
                .Say(PhotoSafariFriendsLines.LookAround).Director,
            GameFlow = flow,
        });

        stage.Help.Hint(PhotoSafariFriendsLines.LookAround).When(help, static h => h.NeedsLooking).Does(help, static h => h.ShowLooking());
        stage.Help.Hint(PhotoSafariFriendsLines.PressTheShutter).When(help, static h => h.NeedsShutter)
            .Does(help, static h => h.ShowShutter());
        stage.Help.WhenIdle();
    }

    /// <summary>The photos are taken until the album is full; then it is looked at, and that is the win.</summary>
    private static GameFlow Flow(GameStage stage, PhotoSafariFriendsSubjects subjects, PhotoSafariFriendsPhotoMechanic photos,
        PhotoSafariFriendsAlbum album)
    {
        var flow = stage.Flow();
        var shooting = flow.AddNewStep("Photos", new SOEventListenerGSC());
        shooting.StepStarted.Wire(subjects, static s => s.IsShooting = true);
        photos.OnAllPhotosTaken.Stops(shooting);
        var looking = flow.AddNewStep("Album", new TimedGSC { TimeToContinue = 1.8f });
        looking.StepStarted.Wire(subjects, static s => s.IsShooting = false);
        looking.StepStarted.Wire(album, static a => a.Open());
        looking.StepStarted.Plays(stage.SoundPlayer(Sounds.Appear));
        // The praise for the album follows what is said of the last photo, which it cut off.
        flow.AddNewStep("Praise", new AudioGSC
        {
            AudioPlayer = stage.VoicePlayer(PhotoSafariFriendsLines.Album), WaitsFor = subjects.HasSaidThePhotos,
        });
        flow.AddNewStep("Point", new InstantGSC(), new ScoreGSC());
        return flow;
    }

    /// <summary>The pairs of friends along the river, each with its target between them and a heart above, hidden
    /// until photographed.</summary>
    private static (List<Transform> Targets, List<SceneObject> Hearts, List<SceneObject[]> Framed) AddFriends(GameStage stage)
    {
        var (targets, hearts, framed) = (new List<Transform>(), new List<SceneObject>(), new List<SceneObject[]>());
        foreach (var (index, pair) in Pairs.Index())
        {
            var x = PairX[index];
            var left = stage.Character(pair.Left, new Vector2(x - pair.Apart / 2, Ground), height: FriendHeight, order: 4);
            var right = stage.Character(pair.Right, new Vector2(x + pair.Apart / 2, Ground), height: FriendHeight, order: 4);
            left.Feeling = right.Feeling = Feeling.Happy;
            List<SceneObject> pictured = [left.SceneObject, right.SceneObject];
            var root = stage.World.Child($"Friends {index}", new Vector2(x, Ground + FriendHeight * 0.55f));
            if (pair.Thing is { } thing)
            {
                var at = new Vector2(x, Ground) + pair.ThingAt + new Vector2(0, FriendHeight * 0.4f);
                pictured.Add(stage.World.Picture(thing, at, width: 1.1f, order: 6).SceneObject);
                // What flies high is held on a string.
                if (pair.ThingAt.Y > FriendHeight)
                    stage.World.Child("String").Add(new LineRenderer
                    {
                        Positions = [new(x + pair.Apart / 2 - 0.5f, Ground + FriendHeight * 0.45f, 0), new(at.X, at.Y - 0.45f, 0)],
                        StartWidth = 0.04f, EndWidth = 0.04f, Color = Palette.Ink.WithAlpha(0.6f), SortingOrder = 5,
                    });
            }
            root.Tag = "Target";
            root.Add(new BoxCollider { Size = new Vector2(1.2f, 1.2f), IsTrigger = true });
            targets.Add(root.Transform);
            framed.Add([.. pictured]);
            var heart = stage.World.Picture("red-heart", new Vector2(x, Ground + FriendHeight + 1.1f), width: 1, order: 7)
                .SceneObject.Inactive();
            hearts.Add(heart);
        }

        return (targets, hearts, framed);
    }

    /// <summary>The album opened at the end, with a large frame for each photo of the top row.</summary>
    private static PhotoSafariFriendsAlbum AddAlbum(GameStage stage, Image[] slots, PhotoSafariFriendsSubjects subjects)
    {
        var book = stage.Ui.Picture(PhotoSafariKitArt.Album, new Vector2(1700, 640), new Vector2(0, 20), name: "Album");
        var pages = slots.Select((_, index) =>
        {
            var frame = book.UiRect.Picture(PhotoSafariKitArt.Frame, new Vector2(300, 272),
                new Vector2(Places.FromMiddle(index, MostPhotos) * 320, 0), name: $"Page {index}");
            return frame.UiRect.Picture(null, new Vector2(270, 190), new Vector2(0, 20), name: "Photo");
        }).ToArray();
        book.SceneObject.SetActive(false);
        return stage.Add(new PhotoSafariFriendsAlbum { Book = book.SceneObject, Slots = slots, Pages = pages, Subjects = subjects });
    }

    /// <summary>
    /// The album's places along the top of the view, which fill with the photos. They lie on a wooden tray as long as the row that the
    /// difficulty shows, as the animal safaris' do, since the white frames went pale and shapeless over the clouds of the sky.
    /// </summary>
    private static (List<SceneObject> Places, Image[] Photos, List<SceneObject> Trays) AddProgress(GameStage stage)
    {
        var trays = Enumerable.Range(1, MostPhotos).Select(count =>
        {
            var tray = PropArt.Tray(count * 2.05f + 0.2f, 1.95f);
            return stage.Ui.Picture(tray, tray.Size * Sprite.DefaultPixelsPerUnit, new Vector2(0, -120), Anchors.Top,
                name: $"Tray for {count}").SceneObject.Inactive();
        }).ToList();
        var places = new List<SceneObject>();
        var photos = new Image[MostPhotos];
        foreach (var index in Enumerable.Range(0, MostPhotos))
        {
            var frame = stage.Ui.Picture(PhotoSafariKitArt.Frame, new Vector2(190, 172),
                new Vector2(Places.FromMiddle(index, MostPhotos) * 205, -120), Anchors.Top, name: $"Place {index}");
            // A picture without a sprite paints a white box: until a photo is taken the frame's own pale window shows.
            photos[index] = frame.UiRect.Picture(null, new Vector2(172, 120), new Vector2(0, 12), name: "Photo");
            photos[index].Enabled = false;
            places.Add(frame.SceneObject);
        }

        return (places, photos, trays);
    }
}

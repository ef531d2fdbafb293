using Korvani.Common.Configs;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Help.Stylus;
using static Korvani.Episodes.E9.JoyJump.JoyJumpLines;

namespace Korvani.Episodes.E9.JoyJump;

/// <summary>
/// Happy friends stand on a meadow under the camera's frame and jump for joy, some on trampolines by themselves, the others when the child
/// taps them. The child presses the camera button when every face is inside the frame; a good photo brings the next landscape.
/// </summary>
public sealed class JoyJumpScene : MiniGameScene
{
    public const string ShutterName = "Shutter";
    public const string NextLevelName = "NextLevel";

    private const float Ground = -4.7f;
    private const float FriendHeight = 2.4f;
    private static readonly Vector2 FrameCentre = new(0, 0.6f);
    private static readonly Vector2 FrameSize = new(14, 4.8f);

    // The landscape behind a photo is a little larger than the screen.
    private const float BlurredWidth = 20.4f;

    // The photo's pictures are kept from one game to the next, and so are their rasters.
    private static readonly Sprite Viewfinder = JoyJumpArt.Viewfinder(FrameSize);
    private static readonly Sprite PhotoPicture = JoyJumpArt.Photo(FrameSize);
    private static readonly Sprite PhotoWindow = JoyJumpArt.Window(FrameSize);
    private static readonly Sprite HazedMeadow = JoyJumpArt.Hazed(Backdrops.Meadow.Strip());

    public override Line Title => JoyJumpLines.Title;

    public override Sprite Thumbnail => Sprite.Stock("camera");

    public override Skill Skill => Skill.Feelings;

    protected override void Configure(MiniGameConfig game) => (game.MaxScores, game.Groups) = ([1], [GameGroups.StaticDifficulty]);

    protected override void Build(GameStage stage)
    {
        var landscapes = stage.World.Child("Landscapes");
        var landscape = Backdrops.Meadow.Build(landscapes.Transform);
        var blurred = Blurred(stage);
        var spawns = stage.World.Child("Places");
        foreach (var x in (float[])[-5.6f, -2.8f, 0, 2.8f, 5.6f])
            spawns.Child($"Place {spawns.Transform.Children.Count}", new Vector2(x, Ground));

        var frame = stage.World.Child("Camera frame", FrameCentre);
        frame.Tag = JoyJumpCharacterController.FrameTag;
        frame.Picture(Viewfinder, width: FrameSize.X + 0.24f, order: 40);
        // A face counts as in the picture only once the friend's feet are in it too, so that the photo shows the friends whole.
        var faceAboveFeet = FriendHeight * 0.62f;
        frame.Add(new BoxCollider
        {
            Size = FrameSize - new Vector2(0, faceAboveFeet), Offset = new Vector2(0, faceAboveFeet / 2),
            IsTrigger = true
        });
        var (photo, target) = Photo(stage);
        var counter = Counter(stage);
        var shutter = stage.Ui.RoundButton(ShutterName, Sprite.Stock("camera-with-flash"), Palette.Red, new Vector2(150, 150),
            Anchors.BottomLeft, size: 190);
        var next = stage.Ui.RoundButton(NextLevelName, Icons.Forward, Palette.Green, new Vector2(0, 150), Anchors.Bottom, size: 170);
        next.SceneObject.Inactive();

        var (tap, bounce) = (Friends(stage, trampoline: false), Friends(stage, trampoline: true));
        var manager = stage.Add(new JoyJumpDifficultyManager
        {
            DifficultySettings =
            [
                Levels([null, null, tap[0]], [null, bounce[0], null, tap[1]], [null, tap[0], null, tap[2]]),
                Levels([null, tap[0], null, bounce[0]], [null, tap[1], null, tap[2]], [null, tap[0], bounce[1], tap[2]]),
                Levels([null, tap[0], bounce[0], tap[1]], [tap[0], null, tap[1], null, tap[2]],
                    [bounce[0], tap[0], null, tap[1], bounce[1]]),
            ],
        });
        manager.SceneObject.Add<Common.Difficulty.DifficultyComponent>();
        var idle = stage.Help.WhenIdle();
        var game = stage.Add(new JoyJumpCharacterController
        {
            SlowMotionTime = 1500,
            WrongFlash = Flash(stage, "Wrong flash", 0.45f),
            CorrectFlash = Flash(stage, "Flash", 0.9f),
            BackgroundMover =
                stage.Add(new JoyJumpBackgroundMover
                {
                    Background = landscape.Transform, BlurredBackground = blurred,
                    NegativeDelta = 0.5f
                }),
            SpawnPointsParent = spawns.Transform,
            DifficultyManager = manager,
            NegativFeedback = Puff(stage),
            PhotoFrame = photo,
            PhotoFrameTarget = target,
            UiCounter = counter,
            CounterBadge = counter.Transform.Parent!.SceneObject,
            InactivityActionTimer = idle,
            NextLevelButton = next.SceneObject,
            PhotoCamera = frame,
            PositivFeedback = stage.SoundPlayer(Sounds.Jump, Sounds.Bounce),
            PositivFeedback2 = stage.SoundPlayer(Sounds.Giggle, Sounds.Jump),
            NegativeFeedback = stage.VoicePlayer(Nearly),
            AllLevelsCompleted = stage.VoicePlayer(JoyJumpLines.AllLevelsCompleted),
            LevelCompleted = stage.VoicePlayer(JoyJumpLines.LevelCompleted),
            Tutorial = stage.Tutorial,
        });
        shutter.OnClick.Wire(game, static self => self.MakePhoto());
        next.OnClick.Wire(game, static self => self.Finish());
        Teach(stage, game, shutter);
    }

    private static void Teach(GameStage stage, JoyJumpCharacterController game, Button shutter)
    {
        var pen = stage.Add(new StylusClickHelp { Duration = 2 });
        var guide = stage.Add(new JoyJumpHelp { Game = game, Pen = pen, Shutter = shutter.Transform });
        game.OnMakePhoto.Wire(guide, static self => self.HidePen());
        var tutorial = stage.Tutorial;
        tutorial.Say(Intro);
        game.SwipeStep = tutorial.Ask(TapToJump).Does(guide, static self => self.ShowJump());
        game.WaitForPossibleTriggerStep = tutorial.Ask(AllInTheFrame);
        game.SuccsessStep = tutorial.Ask(PressNow).Does(guide, static self => self.ShowShutter());
        game.SuccsessStep.CanTriggerOutOfStep = true;
        // While a photo holds the scene still, the help only speaks: the pen would stand still with it.
        stage.Help.Hint(GoOn).When(game, static self => self.NextLevelButton.ActiveSelf);
        stage.Help.Hint(Hint).When(game, static self => !self.IsTakingPhoto).Does(guide, static self => self.ShowJump());
    }

    private static DifficultySetting Levels(params SceneObject?[][] levels) =>
        new([.. levels.Select(slots => new JoyJumpJumpPattern { JoyJumpCharacters = slots })]);

    /// <summary>Three looks of friends who jump when tapped, or two who bounce on trampolines by themselves.</summary>
    private static SceneObject[] Friends(GameStage stage, bool trampoline) => [.. Enumerable.Range(0, trampoline ? 2 : 3).Select(index =>
    {
        var root = stage.Template(trampoline ? $"Bouncing friend {index}" : $"Jumping friend {index}");
        var body = root.Child("Body");
        var lift = trampoline ? 0.75f : 0;
        if (trampoline)
            root.Picture(JoyJumpArt.Trampoline, width: 2.3f, order: 1);
        var puppet = body.Puppet(Skins.Villager(trampoline ? 20 + index : 10 + index), new Vector2(0, lift), height: FriendHeight, order: 3,
            moves: PuppetMoves.Graph().Move("JoyJump", PuppetClips.Cheer, Feeling.Happy));
        puppet.Feeling = Feeling.Happy;
        var face = body.Child("Face", new Vector2(0, lift + FriendHeight * 0.62f))
            .Add(new CircleCollider { Radius = 0.45f, IsTrigger = true });
        var area = puppet.SceneObject.HitBox(2, FriendHeight, new Vector2(0, FriendHeight / 2));
        var character = root.Add(new JoyJumpCharacter
        {
            Animator = puppet.Animator,
            UseTrampoline = trampoline,
            CharacterTransform = face.Transform,
            JumpingBody = body.Transform,
            Face = face,
        });
        puppet.SceneObject.Add(new Tappable { Collider2D = area, DetectTapOnMouseDown = true })
            .OnTapped.Wire(character, static self => self.Jump());
        return root;
    })];

    /// <summary>The printed photo that the friends go into, with a window that keeps them inside.</summary>
    private static (SceneObject Photo, Transform Target) Photo(GameStage stage)
    {
        var target = stage.World.Child("Photo target", FrameCentre).Transform;
        var photo = stage.World.Child("Photo", FrameCentre).Inactive();
        var picture = photo.Picture(PhotoPicture, width: FrameSize.X + 0.8f, order: 0);
        photo.Child("Window").Add(new SpriteMask { Sprite = PhotoWindow }).Transform.LocalScale =
            new Vector3(FrameSize.X / PhotoWindow.Size.X);

        // The photo and the friends in its window are one picture, which comes up turning in steps: sampled turned in every frame, the
        // photo, each friend and the window that cuts them cost a core 12 to 16 ms a frame. It draws what lies below it, the window too.
        var size = picture.Sprite!.Size + new Vector2(0.2f);
        photo.Add(new FlattenedLayers { Kind = LayersKind.TurnsInSteps, Area = new Rect(-size / 2, size) });
        return (photo, target);
    }

    private static SceneObject Blurred(GameStage stage)
    {
        var blurred = stage.World.Child("Blurred landscape").Inactive();
        blurred.Picture(HazedMeadow, width: BlurredWidth, order: -40).SortingLayer = SortingLayers.Background;

        // Painted while the first level is played: painted when the first photo came, it held that frame up by some 50 ms.
        SceneRenderer.PaintAhead(HazedMeadow, Screen.Size * (BlurredWidth / Backdrop.ScreenWidth));
        return blurred;
    }

    private static Label Counter(GameStage stage)
    {
        var at = (FrameCentre + new Vector2(-FrameSize.X / 2 + 0.7f, FrameSize.Y / 2 - 0.7f)) * Buttons.CanvasUnitsPerUnit;
        var badge = stage.Ui.Centered("Counter", new Vector2(96), at);
        badge.Add(new Image { Sprite = PropArt.Disc, Color = Palette.Cream, ReceivesTouches = false });
        return badge.Child("Number").Stretch().Add(new Label { FontSize = 64, IsBold = true, Color = Palette.Ink });
    }

    private static SceneObject Puff(GameStage stage)
    {
        var puff = stage.Template("Not in the photo");
        puff.Effect(Effects.Puff());
        return puff;
    }

    private static TimelineDirector Flash(GameStage stage, string name, float brightness)
    {
        var director = stage.PhotoFlash(name, name, brightness).Timeline.Director;
        director.IgnoresTimeScale = true;
        return director;
    }
}

using Korvani.Common.Configs;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Stylus;
using static Korvani.Episodes.E4.PullTheRope.PullTheRopeLevels;

namespace Korvani.Episodes.E4.PullTheRope;

/// <summary>
/// Baskets hang on ropes over pulley wheels; the child slides the wheels along their grooves until each basket hangs in its glowing
/// frame above the thinkers' table. Each round is a stretch of the forest further on.
/// </summary>
public sealed class PullTheRopeScene : MiniGameScene
{
    public const int Turns = 3;

    private const float TrackWidth = 0.95f;
    private const float GripRadius = 0.8f;

    /// <summary>How thick a rope is drawn: thicker than the line that the rope's logic runs along, so that it reads as a rope.</summary>
    private const float DrawnRopeWidth = 0.26f;
    private const float BoardWidth = 2.8f;

    /// <summary>Where the thinkers stand in each round's part of the scene. Their group stands at the part's origin, so a skipped tutorial
    /// can move it by the round's offset and the walk between rounds to it. They stand in from the side of the picture, as their walk
    /// eases in and out a little unlike the view's glide, and so drifts up to 0.75 to and fro in the picture on the way.</summary>
    private static readonly Vector2 ThinkersHome = new(-6.9f, -4.3f);

    public override Line Title => PullTheRopeLines.Title;

    public override Sprite Thumbnail => PullTheRopeArt.Thumbnail;

    public override Skill Skill => Skill.Logic;

    protected override void Configure(MiniGameConfig game) =>
        (game.MaxScores, game.NumberOfTurns) = ([.. Enumerable.Repeat(Turns, LevelCombination.MaxDifficulty + 1)], Turns);

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Forest with { Seed = 7 }, screens: Turns + 1);
        // The view glides on as long as the thinkers walk, so that they keep their place in the picture and
        // are not left behind at its side.
        stage.Camera.SceneObject.Add(new CameraRig { BlendSeconds = PullTheRopeGameController.ThinkersWalkSeconds });

        var thinkers = stage.World.Child("Thinkers");
        thinkers.Puppet(Skins.Thinker(0), ThinkersHome, height: 3);
        thinkers.Puppet(Skins.Thinker(2), ThinkersHome + new Vector2(1.5f, -0.4f), height: 2.7f);

        var audio = stage.Add(new PullTheRopeAudio
        {
            RoundAudioPlayer = stage.VoicePlayer(PullTheRopeLines.Rounds),
            SuccessAudioPlayer = stage.VoicePlayer(PullTheRopeLines.Success),
            SuccessSfxAudioPlayer = stage.SoundPlayer(Sounds.Positive),
            PlatformLockSfxAudioPlayer = stage.SoundPlayer(Sounds.Snap),
        });
        var game = stage.Add(new PullTheRopeGameController
        {
            Outro = Outro(stage, thinkers),
            AudioComponent = audio,
            ThinkersParent = thinkers.Transform,
            Combinations = [.. Templates(stage)],
        });
        game.RoundConfigs = [.. Rounds(stage, game, thinkers.GetAllInChildren<Puppet>())];

        var helper = stage.Add(new PullTheRopeHelpAndTutorial
        {
            GameController = game,
            AudioPlayer = stage.VoicePlayer(PullTheRopeLines.TutorialDone, PullTheRopeLines.Hint),
            StylusDragHelp = stage.Add(new StylusDragHelp { Duration = 1.5f }),
            HelpDragDuration = 2,
        });
        game.HelpAndTutorial = helper;

        stage.Tutorial.Say(PullTheRopeLines.Greeting);
        helper.MiniGameTutorial = stage.Tutorial;
        // The task is heard before the wheels turn: a child who brought the basket in at once cut it off with the praise.
        helper.TutorialCompleteStep = stage.Tutorial.Ask(PullTheRopeLines.Task, mayPlayMeanwhile: false)
            .Does(helper, static h => h.ShowHint()).YieldsToTheChildWhenRepeated();
        stage.Tutorial.OnSkip(game, static g => g.OnTutorialSkipped());
        stage.Help.Hint(PullTheRopeLines.Hint).Does(helper, static h => h.ShowHint());
    }

    private static TimelineDirector Outro(Stage stage, SceneObject thinkers)
    {
        var cheer = thinkers.GetAllInChildren<Puppet>().Aggregate(stage.Timeline("Outro").Sound(Sounds.Fanfare),
            (timeline, puppet) => timeline.Meanwhile().Trigger(puppet.Animator, PuppetMoves.PositiveReaction));
        return cheer.Then().Wait(2.5f);
    }

    private static IEnumerable<PullTheRopeRoundData> Rounds(Stage stage, PullTheRopeGameController game, IReadOnlyList<Puppet> thinkers)
    {
        for (var round = 0; round <= Turns; round++)
        {
            var origin = new Vector2(round * Backdrop.ScreenWidth, 0);
            var view = stage.World.Child($"View {round}", origin).Add(new VirtualCamera());
            view.Transform.Position = origin.ToVector3(-10);
            if (round > 0)
                view.SceneObject.SetActive(false);

            var transition = stage.Timeline($"Transition {round}").Call(game, static g => g.MoveThinkersToNextRound())
                .Sound(Loops.Walking, duration: 3);
            foreach (var walker in thinkers)
                transition.Meanwhile().SetBool(walker.Animator, "Walking", true).At(3).SetBool(walker.Animator, "Walking", false);
            transition.Then().Wait(0.2f);
            foreach (var layout in Layouts.Take(round == 0 ? 1 : Layouts.Length))
            {
                var platforms = layout.Targets.Length;
                var part = stage.World.Child($"Round {round}, {platforms}", origin);
                yield return new PullTheRopeRoundData
                {
                    RoundNumber = round,
                    NumberOfPlatforms = platforms,
                    Subview = part,
                    RoundTransition = transition,
                    PossibleRopePositions =
                        [.. layout.Anchors.Select(at => part.Picture(PullTheRopeArt.Anchor, at, width: 2, order: 3).Transform)],
                    VirtualCamera = view,
                    TargetAreas = [.. layout.Targets.Select(at => TargetArea(part, at))],
                    ThinkersOffsetX = origin.X,
                };
            }
        }
    }

    private static BoxCollider TargetArea(SceneObject part, Vector2 at)
    {
        part.Picture(PullTheRopeArt.Ledge, new Vector2(at.X, Math.Min(at.Y - TargetSize.Y / 2 - 2.45f, Backdrop.FloorLevel - 1)),
            width: 2.8f, order: -1);
        var area = part.Child("Target", at);
        area.Picture(PullTheRopeArt.Target, width: TargetSize.X + 0.2f, order: -2);
        return area.Add(new BoxCollider { Size = TargetSize, IsTrigger = true });
    }

    private static IEnumerable<LevelCombination> Templates(Stage stage)
    {
        foreach (var (variant, level) in Tutorials.Index())
            yield return Template(stage, level, -1, variant);
        foreach (var (difficulty, levels) in ByDifficulty.Index())
        {
            foreach (var (variant, level) in levels.Index())
                yield return Template(stage, level, difficulty, variant);
        }
    }

    private static LevelCombination Template(Stage stage, Level level, int difficulty, int variant)
    {
        var root = stage.Template(LevelCombination.NameOf(difficulty, variant));
        var ropes = PullTheRopeLevels.Ropes(level);
        Color[] colors = [Palette.Teal, Palette.Purple];
        return root.Add(new LevelCombination
        {
            DifficultyIndex = difficulty,
            VariantNumber = variant,
            Ropes = [.. level.Ropes.Zip(ropes).Select((pair, i) => AddRope(root, pair.First, pair.Second, colors[i % colors.Length]))],
        });
    }

    private static Rope AddRope(SceneObject root, RopeSpec spec, RopeData data, Color color)
    {
        var rope = root.Child("Rope", data.Head);
        rope.Add(new LineRenderer { Color = Palette.Brown, Width = DrawnRopeWidth, SortingOrder = 1 });
        return rope.Add(new Rope
        {
            RopeWidth = RopeWidth,
            DrawnWidth = DrawnRopeWidth,
            RopeLength = data.FixedLength,
            AxleSliders = [.. spec.Axles.Select(axle => AddSlider(root, axle))],
            ConnectedPlatform = AddPlatform(root, data.Tail, color),
        });
    }

    private static AxleSlider AddSlider(SceneObject root, AxleSpec spec)
    {
        var slider = root.Child("Slider", spec.Center);
        slider.Transform.LocalRotation = Rotations.AroundZ(spec.Rotation);
        var track = slider.Child("Track").Add(new SpriteRenderer
        {
            Sprite = PullTheRopeArt.Track, DrawMode = SpriteDrawMode.Sliced, Size = new Vector2(TrackWidth, spec.Length),
        });
        var locked = slider.Child("Locked").Add(new SpriteRenderer
        {
            Sprite = PullTheRopeArt.LockedTrack, DrawMode = SpriteDrawMode.Sliced, Size = new Vector2(TrackWidth, spec.Length),
        });
        locked.SceneObject.SetActive(false);

        var axle = slider.Child("Axle", new Vector2(0, spec.Length * spec.Start / 2));
        // In front of the boards, so that a board raised over a wheel does not hide it from the child.
        axle.Picture(PullTheRopeArt.Pulley, width: 2 * (AxleRadius + 0.15f), order: 3);
        axle.HitCircle(GripRadius);
        var button =
            axle.Add(new AxleSliderButton
            {
                Sfx =
                axle.Add(new ContinuousAudioPlayer { AudioClip = Loops.Wheel, MixerGroup = MixerGroups.Foley })
            });
        var touch = axle.Add<Touchable>();
        touch.OnTouchDown.Wire(button, static b => b.OnAxleTouchEnter());
        touch.OnTouchUp.Wire(button, static b => b.OnAxleTouchExit());
        var hub = axle.Child("Hub").Add(new CircleCollider { Radius = AxleRadius, IsTrigger = true });
        hub.Enabled = false;

        var data = spec.ToData(default);
        return slider.Add(new AxleSlider
        {
            SliderSpriteRenderer = track,
            InnerCircle = hub,
            SliderEnabled = track.SceneObject,
            SliderDisabled = locked.SceneObject,
            Length = spec.Length,
            RotationAngle = spec.Rotation,
            SliderPosition = spec.Start,
            ConnectDown = spec.Below,
            ButtonMinPosition = data.MinPosition,
            ButtonMaxPosition = data.MaxPosition,
        });
    }

    private static Platform AddPlatform(SceneObject root, Vector2 at, Color color)
    {
        var platform = root.Child("Platform", at);
        platform.Add(new BoxCollider { Size = new Vector2(PlatformWidth, PlatformHeight), IsTrigger = true });
        var free = platform.Picture(PullTheRopeArt.Board(color), new Vector2(0, 0.6f), width: BoardWidth, order: 2).SceneObject;
        var placed = platform.Child("Placed");
        placed.Picture(PullTheRopeArt.Board(color), new Vector2(0, 0.6f), width: BoardWidth, order: 2);
        placed.Effect(Effects.Twinkle(), new Vector2(0, 0.6f));
        placed.SetActive(false);
        return platform.Add(new Platform { PlatformEnabled = free, PlatformDisabled = placed });
    }
}

/*
 * Builds the game's objects and connects them; the play itself is run by the controller. Build
 * makes the row of voices first, because the controller needs it, then gives the voices their
 * controller and adds one gallery of pictures for each difficulty. AddGallery makes a panel for
 * each round and the camera moves between them, which also shift and scale the panels. Analytics,
 * help and the tutorial come last, since they all work through the finished controller.
 */
using Korvani.Common.Configs;
using Korvani.Common.LearningProgressAnalytics;
using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Services.Help.Stylus;

namespace Korvani.Episodes.E9.EmotionEcho;

/// <summary>
/// A gallery of pictures in the forest, each of a friend with a feeling. The camera visits them one by one; for each the child listens
/// to the voices and drags the one that sounds the way the friend feels into the friend's speech bubble.
/// </summary>
public sealed class EmotionEchoScene : MiniGameScene
{
    /// <summary>
    /// Shared by the controller's DropOffTag and every bubble, so that the place to drop a voice is
    /// recognised.
    /// </summary>
    private const string BubbleTag = "EchoBubble";
    /// <summary>
    /// With three pictures the centres stand at x = 0, 6.2 and 12.4.
    /// </summary>
    private const float PanelSpacing = 6.2f;

    /// <summary>How small the pictures stand side by side in the overview, whole and a fingertip from the sides of the view.</summary>
    private const float OverviewScale = 0.85f;

    /// <summary>How far apart the pictures move while the camera is close to one, so that its neighbours stay out of view.</summary>
    private const float CloseSpacing = 10.6f;
    /// <summary>
    /// Used both to place a panel and as the target of each zoom, so the pictures move only
    /// sideways.
    /// </summary>
    private const float PanelY = 0.9f;
    private const float OverviewSize = 5.625f;
    private const float CloseSize = 4;
    /// <summary>
    /// No round may have more voices than this. A round with two leaves the third object inactive,
    /// as SetVoiceLines shows only as many as there are clips.
    /// </summary>
    private const int MostVoices = 3;
    /// <summary>
    /// Colours belong to the voice's index and not to a feeling. There must be at least MostVoices
    /// of them, since one voice is made per colour taken.
    /// </summary>
    private static readonly Color[] VoiceColors = [Palette.Orange, Palette.Teal, Palette.Purple];

    public override Line Title => EmotionEchoLines.Title;
    public override Sprite Thumbnail => Sprite.Stock("speaking-head");
    public override Skill Skill => Skill.Feelings;

    protected override void Configure(MiniGameConfig game) => (game.MaxScores, game.Groups) = ([1, 1, 1], [GameGroups.StaticDifficulty]);

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Forest with { Seed = 39 }, screens: 2);
        // 6.2 * (3 - 1) / 2 = 6.2, the centre of the second picture. The first difficulty can
        // stand for all because each has three rounds.
        var middle = PanelSpacing * (EmotionEchoRounds.ByDifficulty[0].Length - 1) / 2;
        stage.Camera.Transform.Position = stage.Camera.Transform.Position with { X = middle };
        stage.Camera.OrthographicSize = OverviewSize;

        var (box, voices, popIn, popOut) = AddVoiceBox(stage);
        // DifficultyContainer starts empty and is filled below, once the galleries exist.
        var controller = stage.Add(new EmotionEchoController
        {
            DifficultyManager = stage.Add(new EmotionEchoDifficultyManager()),
            VoiceLineBoxController = box,
            DifficultyContainer = [],
            MagicParticleSystem = stage.World.Effect(Effects.Magic()),
            ChaosParticleSystem = stage.World.Effect(Effects.Chaos()),
            NegativeVO = stage.VoicePlayer(EmotionEchoLines.NotThisOne),
            OutroVO = stage.VoicePlayer(EmotionEchoLines.Outro),
            DropOffTag = BubbleTag,
            Tutorial = stage.Tutorial,
            DifficultyComponent = stage.Difficulty,
            InactivityActionTimer = stage.Help.WhenIdle(),
            InactivityDragHelp = stage.Add<StylusDragHelp>(),
            PopInUiBoxPlayable = popIn,
            PopOutUiBoxPlayable = popOut,
        });
        // AddVoice leaves Controller null, and a voice reads it on every switch, so this must
        // happen before any voice is used. The index follows the order of the round's voices.
        foreach (var (index, line) in voices.Index())
        {
            line.Controller = controller;
            line.Index = index;
        }

        // All galleries take up the same places, starting at x = 0.
        var containers = EmotionEchoRounds.ByDifficulty.Select((rounds, level) => AddGallery(stage, $"Gallery{level}", rounds, middle))
            .ToArray();
        // Both lists keep the order of ByDifficulty, so one index means the same level in each.
        controller.DifficultyContainer = [.. containers.Select(container => container.Root)];
        controller.DifficultyManager.Data = [.. containers.Select(container => container.Data)];
        stage.Add(new EmotionEchoLPA { GameController = controller, LearningProgressAnalytics = stage.Add<LearningProgressAnalytics>() });

        var help = stage.Add(new EmotionEchoHelp
        {
            GameController = controller,
            PhotoHelpStylusClick = stage.Add<StylusClickHelp>(),
            VoicelineHelpStylusClick = stage.Add<StylusClickHelp>(),
            FirstVoicelineHelpAudio = stage.VoicePlayer(EmotionEchoLines.HelpTap),
            SecondVoicelineHelpAudio = stage.VoicePlayer(EmotionEchoLines.HelpDrag),
            PhotoHelpAudio = stage.VoicePlayer(EmotionEchoLines.HelpPicture),
        });
        // Shares the controller's drag help, because DragTheAnswer reads From and To from that
        // object and does nothing while either is null.
        var guide = stage.Add(new EmotionEchoTutorialPen
        {
            GameController = controller, Tap = stage.Add<StylusClickHelp>(),
            Drag = controller.InactivityDragHelp
        });

        var tutorial = stage.Tutorial;
        tutorial.Say(EmotionEchoLines.Intro);
        tutorial.Do(controller, static c => c.StartGame());
        controller.IntroStep = tutorial.Await();
        tutorial.Say(EmotionEchoLines.LookAtThePicture);
        // While this step is open, the first voice tapped locks the controls until its clip ends,
        // then reports to the controller.
        controller.ClickStep = tutorial.Ask(EmotionEchoLines.TapToListen).Does(guide, static g => g.TapAVoice());
        controller.DragStep = tutorial.Ask(EmotionEchoLines.DragToBubble).Does(guide, static g => g.DragTheAnswer());

        // Duration describes the next help and PlayHelp switches turns, so a duration read after
        // playing would belong to the other help.
        stage.Help.Hint(help, static (h, dto) => dto.Duration = h.Duration).Does(help, static h => h.PlayHelp())
            .When(controller, static c => c.IsWaitingForAnswer);
    }

    /// <summary>
    /// The holder carries the camera's position and scale, the box inside it only the popping in
    /// and out, so the animations can go to plain 1 and 0.
    /// </summary>
    private static (EmotionEchoVoiceLineBoxController Box, EmotionEchoVoiceLine[] Voices, TimelineDirector PopIn,
        TimelineDirector PopOut) AddVoiceBox(GameStage stage)
    {
        // The row shows while the camera is close to a picture, so it is made to the close camera's scale.
        var holder = stage.World.Child("Voices", new Vector2(0, -2.75f));
        // 4 / 5.625 is about 0.71, so the 8.4 wide tray covers about 6 units of the world.
        holder.Transform.LocalScale = new Vector3(CloseSize / OverviewSize, CloseSize / OverviewSize, 1);
        holder.Add(new StayWith { Target = stage.Camera.Transform, Offset = new Vector3(0, -2.75f, -stage.Camera.Transform.Position.Z) });
        var box = holder.Child("Box", default);
        box.Add(new SortingGroup { SortingOrder = 50 });
        // Hidden at the start; PopIn brings it to full size.
        box.Transform.LocalScale = Vector3.Zero;
        box.Picture(PropArt.Tray(8.4f, 2.6f, Palette.Cream), order: 0);
        // For a round of two, Shuffle uses the first two places, moved right by half the gap to
        // keep them centred.
        var places = Places.Row(MostVoices, default, 2.6f).Select(at => at.ToVector3()).ToArray();
        var voices = VoiceColors.Take(MostVoices).Select((color, index) => AddVoice(stage, box, color, places[index])).ToArray();
        var controller = box.Add(new EmotionEchoVoiceLineBoxController { VoiceLines = voices, Places = places });

        var popIn = holder.Child("PopIn", default).Add(new TimelineDirector());
        popIn.Compose("PopIn").Scale(box.Transform, 1, 0.4f, Easing.OutBack);
        var popOut = holder.Child("PopOut", default).Add(new TimelineDirector());
        popOut.Compose("PopOut").Scale(box.Transform, 0, 0.3f);
        return (controller, voices, popIn, popOut);
    }

    private static EmotionEchoVoiceLine AddVoice(GameStage stage, SceneObject box, Color color, Vector3 at)
    {
        var root = box.Child("Voice", at.XY());
        root.Add(new SortingGroup { SortingOrder = 2 });
        root.Picture(EmotionEchoArt.Voice(color), width: 1.8f, order: 1);
        var background = root.Child("Progress", new Vector2(0, -1.0f));
        background.Picture(EmotionEchoArt.Track, width: 1.6f, order: 2);
        // Placed half its own width left of the centre (1.56 / 2 = 0.78), just inside the track's
        // edge at 0.8.
        var fill = background.Picture(EmotionEchoArt.Progress, new Vector2(-0.78f, 0), width: 1.56f, order: 3);
        root.HitCircle(0.9f);
        // One provider serves taps as well as drags: the voice takes a drag shorter than its
        // TapReach as a tap.
        var provider = root.Carried(new DraggableComponent { DragVelocity = 60 }).Provider;
        // Has no lines yet; the voice loads its current clip each time it speaks. The progress bar
        // must watch this same player.
        var player = stage.VoicePlayer();
        return root.Add(new EmotionEchoVoiceLine
        {
            VoiceLinePlayer = player,
            Controller = null!,
            Visualizer = root.Add(new AudioPlayerProgressVisualizer
            {
                AudioPlayer = player, Image = fill.Transform,
                Background = background
            }),
            Provider = provider,
        });
    }

    private static (SceneObject Root, DifficultyData Data) AddGallery(GameStage stage, string name, EchoRound[] rounds, float middle)
    {
        var root = stage.World.Child(name, default);
        var steps = rounds.Select((round, index) => AddPanel(stage, root, round, index)).ToArray();

        var stepper = root.Child("Camera", default).Add(new EmotionEchoZoomStepper());
        var camera = stage.Camera;
        // Runs one past the last round: three rounds give Zoom0 to Zoom3, the last being the
        // overview for the outro.
        for (var index = 0; index <= rounds.Length; index++)
        {
            var isOutro = index == rounds.Length;
            var (x, size) = isOutro ? (middle, OverviewSize) : (index * PanelSpacing, CloseSize);
            var director = stepper.SceneObject.Child($"Zoom{index}", default).Add(new TimelineDirector());
            var zoom = director.Compose($"{name}Zoom{index}")
                .Move(camera.Transform, new Vector3(x, 0, camera.Transform.Position.Z), 1.4f, Easing.InOutQuad)
                .Meanwhile().Tween(camera, 1.4f, (lens, seconds) => lens.TweenOrthographicSize(size, seconds).WithEase(Easing.InOutQuad));
            // Close to a picture, the strip spreads round it and back together for the overview, where the pictures are smaller.
            foreach (var (other, step) in steps.Index())
            {
                // For index 1 the panels go to -4.4, 6.2 and 16.8: the visited one keeps its place
                // while its neighbours move 10.6 away. The outro brings them back to 0, 6.2 and
                // 12.4.
                var at = isOutro ? other * PanelSpacing : x + (other - index) * CloseSpacing;
                zoom.Meanwhile().Move(step.Panel.Transform, new Vector3(at, PanelY, 0), 1.4f, Easing.InOutQuad)
                    .Meanwhile().Scale(step.Panel.Transform, isOutro ? OverviewScale : 1, 1.4f, Easing.InOutQuad);
            }
        }

        return (root, new DifficultyData(stepper, steps));
    }

    private static Step AddPanel(GameStage stage, SceneObject gallery, EchoRound round, int index)
    {
        var panel = gallery.Child($"{round.Friend.Name}{round.Feeling.Name}", new Vector2(index * PanelSpacing, PanelY));
        // Starts in the same state as the outro's overview, matching the camera size set in Build.
        panel.Transform.LocalScale = new Vector3(OverviewScale, OverviewScale, 1);
        panel.Add(new SortingGroup { SortingOrder = 20 });
        panel.Picture(EmotionEchoArt.FramedScenery, order: 0);
        var picture = panel.Picture(Puppet.Portrait(round.Friend.Skin, round.Feeling.Face), new Vector2(-1.45f, -2.05f), width: 3.0f,
            order: 1);
        var frameArea = panel.HitBox(6.2f, 4.6f);
        var bubble = panel.Child("Bubble", new Vector2(1.55f, 0.85f));
        // The bubble's hit box lies within the panel's own, but only the bubble carries the tag.
        bubble.Tag = BubbleTag;
        bubble.Picture(EmotionEchoArt.Bubble, width: 2.9f, order: 3);
        bubble.HitBox(2.7f, 1.9f, new Vector2(0, 0.15f));
        var view = panel.Add(new EmotionEchoPanel
        {
            BubbleBox = bubble,
            HelpVO = stage.VoicePlayer(EmotionEchoLines.HelpPicture),
            CorrectVO = stage.VoicePlayer(round.Confirmation),
            PanelCollider = frameArea,
            Picture = picture.Transform,
        });
        // Correct counts in the order of round.Voices. It stays valid after shuffling, which
        // changes a voice's place but not its index.
        return new Step(panel.Name, view, round.Correct, round.Voices);
    }
}

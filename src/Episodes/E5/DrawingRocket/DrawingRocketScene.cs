/*
 * Builds the rocket from hidden templates and finished parts, and composes the timelines of two
 * variants, of which the controller picks one at random. The tutorial's first step calls
 * StartRound on the controller; the variant's start timeline shows a template, the child draws
 * over it, and the end timeline swaps it for the finished part. The end of that timeline calls
 * StartRound again, until the outro flies the rocket away. Templates, finished parts and guides
 * are all indexed by round, so their order must stay the same.
 */
using Korvani.Common.Configs;
using Korvani.Common.Gameplay.Drawing.Painting;
using Korvani.Common.LearningProgressAnalytics;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Inactivity;

namespace Korvani.Episodes.E5.DrawingRocket;

/// <summary>
/// On the launch pad at night the child draws a rocket: first by joining the dots of its outline, then by colouring in its body, its
/// fins and the rim of its window. Each drawing becomes the finished part, and the rocket lifts off to a ringed
/// planet or to visit a flying saucer.
/// </summary>
public sealed class DrawingRocketScene : MiniGameScene
{
    /// <summary>
    /// Stands above Dots and PadAt because static initialisers run from top to bottom; placed below
    /// them, it would still be (0, 0) when they are computed.
    /// </summary>
    public static readonly Vector2 RocketAt = new(1.2f, -0.2f);

    /// <summary>The dots of the outline, in the order in which they are joined.</summary>
    public static IReadOnlyList<Vector2> Dots { get; } = [.. DrawingRocketArt.DotsAt(RocketAt)];

    private static readonly Vector2 PadAt = RocketAt + new Vector2(0, -3.75f);

    public override Line Title => DrawingRocketLines.Title;

    public override Sprite Thumbnail => Sprite.Stock("rocket");

    public override Skill Skill => Skill.Writing;

    /// <summary>One point for each drawing and one for the flight: the dots and the body, then the fins, then the window too.</summary>
    protected override void Configure(MiniGameConfig game) => game.MaxScores = [3, 4, 5];

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.NightSky);
        stage.World.Picture(DrawingRocketArt.Pad, PadAt, order: 1);
        var rocket = stage.World.Child("Rocket", RocketAt);
        // A child of the rocket, so that it flies and shrinks with it; the outro shows it.
        var flame = rocket.Picture(DrawingRocketArt.Flame, new Vector2(0, -4.1f), order: 1, name: "Flame").SceneObject.Inactive();
        var dots = rocket.Picture(DrawingRocketArt.DotMarks, order: 9, name: "Dots").SceneObject.Inactive();
        // In round order. A maximum score of 3 uses the first two, 4 adds the fins and 5 the
        // window.
        SceneObject[] templates =
        [
            Template(rocket, DrawingRocketArt.DotsTemplate, "Dots to join"),
            Template(rocket, DrawingRocketArt.BodyTemplate, "Body to colour"),
            Template(rocket, DrawingRocketArt.FinsTemplate, "Fins to colour"),
            Template(rocket, DrawingRocketArt.WindowTemplate, "Window to colour"),
        ];
        // The sorting orders put the fins behind the body, the window before it and the outline
        // over both. Templates lie at 6, above the coloured parts but under the outline at 8, and
        // the dots at 9 top them all.
        SceneObject[] finished =
        [
            Finished(rocket, DrawingRocketArt.Outline, 8),
            Finished(rocket, DrawingRocketArt.FinishedBody, 4),
            Finished(rocket, DrawingRocketArt.FinishedFins, 3),
            Finished(rocket, DrawingRocketArt.FinishedWindow, 5),
        ];
        AddRobot(stage);
        // There are three tasks for four templates, since the dots' round opens with the variant's
        // greeting instead.
        var rounds = new Rounds(templates, finished, dots,
            [DrawingRocketLines.PaintTheBody, DrawingRocketLines.PaintTheFins, DrawingRocketLines.PaintTheWindow]);

        // Its end points are missing here because the controller sets them from the current
        // round's guide before each stroke.
        var pen = stage.Add(new StylusDragHelp { Duration = 1 });
        var idle = stage.Help.SceneObject.Add(new InactivityActionTimer { InactivityThreshold = 12, ResetOnWin = true });
        // The controller runs this timer during the dots' round if the tutorial is active, and
        // stops it when the dots are joined. The check covers a tutorial that has ended or has no
        // current step to repeat.
        idle.OnInactivityDetected.Wire(stage.Tutorial, static tutorial =>
        {
            if (tutorial.IsTutorialActive && tutorial.CurrentStep is not null)
                tutorial.RepeatTutorialStep();
        });
        // Variants starts empty because their end timelines call back into the controller, which
        // must exist first. The real ones have to be set before ActiveVariant is first read: that
        // read runs CheckRounds, which throws if there are none.
        var game = stage.Add(new DrawingRocketController
        {
            Tutorial = stage.Tutorial,
            Variants = [],
            TextureDrawer = stage.Add(new MultiTextureDrawer { Radius = 30, CompletionRatio = 0.85f }),
            DrawingTemplates = templates,
            DrawingColor = Palette.Red,
            InactivityTimer = idle,
            MidRoundDotsAudioPlayer = stage.VoicePlayer(DrawingRocketLines.KeepGoing),
            EndRoundsDotsAudioPlayer = stage.VoicePlayer(DrawingRocketLines.DotsJoined),
            StylusHelp = pen,
            DrawingGuides = Guides(stage),
        });
        game.Variants =
        [
            Variant(stage, game, rounds, "To the flying saucer", new Vector2(3.6f, 3.7f), "flying-saucer", DrawingRocketLines.ToTheSaucer,
                DrawingRocketLines.LiftOffSaucer, rocket, flame),
            Variant(stage, game, rounds, "To the ringed planet", new Vector2(-6.4f, 3.2f), "ringed-planet", DrawingRocketLines.ToThePlanet,
                DrawingRocketLines.LiftOffPlanet, rocket, flame),
        ];
        stage.Add(new DrawingRocketLPA { GameController = game, LearningProgressAnalytics = stage.Add<LearningProgressAnalytics>() });
        Teach(stage, game);
    }

    private static void Teach(GameStage stage, DrawingRocketController game)
    {
        // Starts round 0; the later rounds are started by the end timelines.
        stage.Tutorial.Do(game, static self => self.StartRound());
        // Completed by the controller once a start timeline has played, so the dots are asked for
        // only after the greeting.
        var ready = game.DotsReadyStep = stage.Tutorial.Await();
        // The controller reports this step and the one above in every round, without looking at
        // which step is current; hence both may trigger out of step.
        var done = game.DotsDoneStep = stage.Tutorial.Ask(DrawingRocketLines.JoinTheDots).Does(game, static self => self.PlayDrawingHelp());
        (ready.CanTriggerOutOfStep, done.CanTriggerOutOfStep) = (true, true);
        // PlayEndRoundDotsAudio speaks the same line only if the tutorial was skipped, so it isn't
        // heard twice.
        stage.Tutorial.Say(DrawingRocketLines.DotsJoined);
        stage.Help.Hint(DrawingRocketLines.Hint).Does(game, static self => self.PlayDrawingHelp());
        stage.Help.WhenIdle();
    }

    /// <summary>What the variants' sequences show of each round: the template and its line, and the part it becomes.</summary>
    private sealed record Rounds(SceneObject[] Templates, SceneObject[] Finished, SceneObject Dots, Line[] Tasks);

    private static DrawingRocketVariant Variant(
        GameStage stage, DrawingRocketController game, Rounds rounds, string name, Vector2 goal, string destination, Line greeting,
            Line liftOff,
        SceneObject rocket, SceneObject flame)
    {
        // The root stays inactive until the controller chooses this variant, which keeps the other
        // destination out of the sky. Timelines are built for all four rounds, even if the play
        // ends sooner.
        var root = stage.World.Child(name).Inactive();
        var target = root.Picture(destination, goal, width: 2.6f, order: -1, name: "Destination");
        var twinkle = root.Effect(Effects.Twinkle(1.4f), goal);
        var variant = root.Add(new DrawingRocketVariant
        {
            StartRoundPlayable = [.. rounds.Templates.Index().Select(each => StartRound(root, rounds, each.Index, greeting))],
            EndRoundPlayable = [.. rounds.Templates.Index().Select(each => EndRound(root, game, rounds, each.Index))],
            OutroPlayable = Outro(stage, root, rocket, flame, goal, target, liftOff),
        });
        twinkle.Play();
        return variant;
    }

    /// <summary>
    /// Puts the template at the rocket's middle and lets it grow from 0.85 to full size, then
    /// speaks. The controller binds the drawer to the template when the variant reports the start
    /// as complete.
    /// </summary>
    private static TimelineDirector StartRound(SceneObject root, Rounds rounds, int round, Line greeting)
    {
        var template = rounds.Templates[round];
        var timeline = Compose(root, $"Start of round {round + 1}").Show(template).Place(template.Transform, Vector3.Zero)
            .Scale(template.Transform, 0.85f, 0).Scale(template.Transform, 1, 0.45f, Easing.OutBack).Meanwhile().Sound(Sounds.Appear);
        // Tasks has no entry for the dots, hence the shift by one: round 2 takes Tasks[1], the
        // fins.
        if (round != DrawingRocketController.DotsRound)
            return timeline.Then().Say(rounds.Tasks[round - 1]);

        return timeline.Meanwhile().Show(rounds.Dots).Fade(rounds.Dots, 1, 0.4f).Then().Say(greeting);
    }

    /// <summary>
    /// The finished part settles from 1.08 to its own size while the template fades over the same
    /// 0.4 seconds. Once hidden, the template gets its opacity back, so that a later Show finds it
    /// visible.
    /// </summary>
    private static TimelineDirector EndRound(SceneObject root, DrawingRocketController game, Rounds rounds, int round)
    {
        var (part, template) = (rounds.Finished[round], rounds.Templates[round]);
        var sparkle = root.Effect(Effects.Magic(), RocketAt);
        var timeline = Compose(root, $"End of round {round + 1}").Show(part).Scale(part.Transform, 1.08f, 0)
            .Play(sparkle).Sound(Sounds.Magic)
            .Scale(part.Transform, 1, 0.4f, Easing.OutBack)
            .Meanwhile().Fade(template, 0, 0.4f).Then().Hide(template).Fade(template, 1, 0);
        // The voice is started by a call that the timeline doesn't wait for, so 1.2 seconds are
        // added; the controller then waits for quiet before it starts the next round.
        if (round == DrawingRocketController.DotsRound)
            return timeline.Meanwhile().Fade(rounds.Dots, 0, 0.4f).Then().Hide(rounds.Dots)
                .Call(game, static self => self.PlayEndRoundDotsAudio()).Wait(1.2f);

        return timeline.Then().Say(round % 2 == 1 ? DrawingRocketLines.Lovely : DrawingRocketLines.Great);
    }

    /// <summary>The rocket's last template goes, the flame lights, and the rocket flies off to where the variant goes.</summary>
    private static TimelineDirector Outro(GameStage stage, SceneObject root, SceneObject rocket, SceneObject flame, Vector2 goal,
        SpriteRenderer target, Line liftOff)
    {
        // The smoke belongs to the world at the pad and stays behind when the rocket leaves; the
        // arrival sparkle belongs to the variant.
        var smoke = stage.World.Effect(Effects.Puff(), PadAt + new Vector2(0, 0.4f));
        var arrival = root.Effect(Effects.Magic(), goal);
        // The rocket aims 1.2 below the goal, for the saucer at (3.6, 2.5), and shrinks to a
        // quarter on the way. Its parts are its children and go with it. The end of this timeline
        // brings the last point.
        return Compose(root, "Flight").Say(liftOff)
            .Then().Show(flame).Play(smoke).Sound(Sounds.LongWhoosh)
            .Meanwhile().Tween(rocket.Transform, 0.6f, static (t, seconds) => t.ShakePosition(seconds, 0.08f))
            .Then().Move(rocket.Transform, (goal + new Vector2(0, -1.2f)).ToVector3(), 2.2f, Easing.InQuad)
            .Meanwhile().Scale(rocket.Transform, 0.25f, 2.2f, Easing.InQuad)
            .Then().Hide(rocket).Play(arrival).Sound(Sounds.Sparkle)
            .Meanwhile().Scale(target.Transform, 1.25f, 0.3f).Then().Scale(target.Transform, 1, 0.3f).Wait(0.8f);
    }

    /// <summary>
    /// Gives each timeline a child object of its own under the variant's root. The methods above
    /// return the builder as a TimelineDirector by implicit conversion.
    /// </summary>
    private static TimelineBuilder Compose(SceneObject root, string name) => root.Child(name).Add<TimelineDirector>().Compose(name);

    private static SceneObject Template(SceneObject rocket, Sprite sprite, string name)
    {
        var picture = rocket.Picture(sprite, order: 6, name: name).SceneObject.Inactive();
        // All templates share one frame size, so the collider takes its shape from the sprite's
        // outline.
        picture.Add(new PolygonCollider { Paths = sprite.Outline, IsTrigger = true });
        return picture;
    }

    private static SceneObject Finished(SceneObject rocket, Sprite sprite, int order) =>
        rocket.Picture(sprite, order: order, name: sprite.Name).SceneObject.Inactive();

    /// <summary>The strokes the stylus shows: along the first side of the dots, down the body, across the fins
    /// and round the window.</summary>
    private static DrawingGuide[] Guides(GameStage stage)
    {
        // These are world positions already, so RocketAt isn't added again: the first stroke runs
        // from (1.2, 3.1) to (2.2, 1.3), passing over dot 1.
        var dots = Dots;
        // One stroke per template, in the same order; CheckRounds throws if there are fewer than
        // the rounds need. Each needs two points, or PlayDrawingHelp shows nothing. The last pair
        // lies on the rim's left and right, 0.52 from the window's centre.
        Vector2[][] strokes =
        [
            [dots[0], dots[2]],
            [RocketAt + new Vector2(0, 2), RocketAt + new Vector2(0, -2.2f)],
            [RocketAt + new Vector2(-1.6f, -1.9f), RocketAt + new Vector2(1.6f, -1.9f)],
            [RocketAt + new Vector2(-0.52f, 0.7f), RocketAt + new Vector2(0.52f, 0.7f)],
        ];
        // The stylus follows transforms, not points, so each end becomes an object in the world,
        // such as "Guide 1.2".
        return [.. strokes.Index().Select(each => new DrawingGuide(
            [.. each.Item.Select((point, end) => stage.World.Child($"Guide {each.Index + 1}.{end + 1}", point).Transform)]))];
    }

    private static void AddRobot(GameStage stage)
    {
        var robot = stage.World.LivePicture(DrawingRocketArt.Robot, new Vector2(-6.2f, -4.3f), order: 3, name: "Robot");
        // The eye hangs on the robot at the offset measured from its feet, and the pupil on the
        // eye. The white has a radius of 0.52 and the pupil 0.24, so a shift of 0.2 leaves the
        // pupil inside.
        var eye = robot.SceneObject.Child("Eye", DrawingRocketArt.RobotEye);
        eye.Picture(DrawingRocketArt.Pupil, order: 4, name: "Pupil").SceneObject.Add(new MouseFollowerEye { CenterDistance = 0.2f });
    }
}

/*
 * Builds the thought balloon game and wires its parts together. Build places Vorivo and his
 * friends, makes a balloon and a looping path for each thought, and hands the paths to
 * ThoughtBalloonsController, which decides what flies. A burst runs through ThoughtBalloonsBurst
 * into one of two timelines, which colour Vorivo or make him droop, check for the win and raise
 * the affirmation helper's events. Teach comes last, as it looks up the game that Build has made
 * and starts the balloons from the tutorial.
 */
using Korvani.Common.Configs;
using Korvani.Common.Gameplay.Movement;
using Korvani.Common.Gameplay.SimpleDraggable;
using Korvani.Common.MiniGames.MiniGamesShared.Data;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Engine.Splines;
using Korvani.Episodes.MiniGames.Balloons;

namespace Korvani.Episodes.E9.ThoughtBalloons;

/// <summary>
/// Grey, sad Vorivo sits in the meadow while his thoughts fly round in balloons: gloomy grey ones and kind coloured ones. Each balloon
/// the child pulls over to him bursts; a kind thought colours him in, and a gloomy one his two friends answer kindly.
/// </summary>
public sealed class ThoughtBalloonsScene : MiniGameScene
{
    private const float VorivoHeight = 5;
    private const float BalloonWidth = 1.9f;

    /// <summary>
    /// The point at his feet: the paint spots count upwards from it, and hearts and confetti start
    /// at its height plus VorivoHeight, at (5.6, -0.1).
    /// </summary>
    private static readonly Vector2 VorivoPlace = new(5.6f, -5.1f);

    /// <summary>
    /// Entry i belongs to KindThoughts[i] and PaintSpots[i]. A seventh balloon needs a seventh
    /// entry in both, or Build fails with an index out of range.
    /// </summary>
    private static readonly KindBalloon[] KindBalloons =
    [
        new(Palette.Red, "red-heart"), new(Palette.Yellow, "sun"), new(Palette.Blue, "glowing-star"),
        new(Palette.Green, "four-leaf-clover"), new(Palette.Orange, "people-hugging"), new(Palette.Purple, "rainbow"),
    ];

    private readonly record struct KindBalloon(Color Color, string Thought);

    /// <summary>Where each kind thought's colour lands on Vorivo: his head, his arms' sides, his chest and his tummy.</summary>
    private static readonly Vector2[] PaintSpots =
    [
        new(-0.7f, 3.7f), new(0.75f, 3.5f), new(-1.05f, 2.1f), new(1.05f, 2.2f), new(0, 1.2f), new(0.05f, 2.7f),
    ];

    /// <summary>
    /// Must not be smaller than the largest count of balloons at once in Paces, now 6. Grey paths
    /// are never finished, and once the coloured ones are used up, grey ones must fill the sky
    /// alone: with five of them, the sixth spawn would find none idle and
    /// GetRandomNotRunningOrFinishedSpline would throw.
    /// </summary>
    private const int GreyBalloons = 6;

    /// <summary>Easy, Medium, Pro: coloured balloons at once, balloons at once, and seconds for a loop of a path.</summary>
    private static readonly (int Colored, int Balloons, float Seconds)[] Paces = [(2, 4, 24), (1, 5, 19), (1, 6, 15)];

    public override Line Title => ThoughtBalloonsLines.Title;

    public override Sprite Thumbnail => ThoughtBalloonsArt.Thumbnail;

    public override Skill Skill => Skill.Feelings;

    /// <summary>
    /// A single point is enough, because nothing is counted on the way: the controller sets the
    /// score to its maximum once the win has been played.
    /// </summary>
    protected override void Configure(MiniGameConfig game) => (game.MaxScores, game.Groups) = ([1], [GameGroups.StaticDifficulty]);

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Meadow with { Seed = 31 });
        stage.Install<SimpleDraggableInstaller>();

        // The layers build up from here: Vorivo at 3, his friends at 4, the paint on him at 8 and
        // the balloons from 10, so that a balloon pulled over to him passes in front.
        var vorivo = stage.Character(Cast.Vorivo, VorivoPlace, VorivoHeight, order: 3, moves: VorivoMoves());
        var creature = BalloonsSet.Creature(stage, vorivo, "Vorivo", VorivoPlace, VorivoHeight, BalloonWidth);
        var inHand = creature.InHand;
        var ava = stage.Character(Cast.Ava, new Vector2(-7.6f, -5.05f), 3.3f, order: 4);
        var ono = stage.Character(Cast.Ono, new Vector2(-5.3f, -5.05f), 3.1f, order: 4);

        // The same ColorData objects go to the balloons and to the game, since AffirmAsync finds a
        // burst balloon's voice player by looking up its colour in the game's array.
        var colors = KindBalloons.Select((balloon, index) =>
            new ColorData { Name = balloon.Thought, Color = balloon.Color, Audio = ThoughtBalloonsLines.KindThoughts[index] }).ToArray();
        var flock = stage.World.Child("Balloons");
        List<(BalloonDraggable Balloon, MoveObjectAlongSpline Path)> kind = [.. colors.Select((color, index) =>
            AddBalloon(stage, flock, color, KindBalloons[index].Thought, index, vorivo.SceneObject.Picture(
                BalloonsArt.Paint(color.Color, index), PaintSpots[index], width: 0.95f, order: 8).SceneObject.Inactive()))];
        // The null colour is what makes a thought gloomy, as the burst and the affirmation helper
        // both test for it. The indexes go on from the coloured balloons, 6 to 11, so that no two
        // balloons share a loop or a name.
        List<(BalloonDraggable Balloon, MoveObjectAlongSpline Path)> gloomy =
            [.. Enumerable.Range(0, GreyBalloons)
                .Select(index => AddBalloon(stage, flock, null, "cloud-with-rain", KindBalloons.Length + index, null))];

        var game = BalloonsSet.Game(stage, creature, ThoughtBalloonsLines.Win, ThoughtBalloonsLines.Task, colors,
            color => stage.VoicePlayer(color.Audio!));
        // Game and group refer to each other, so the group can be set only once the game exists,
        // and the controller below needs it set.
        game.BalloonGroup = stage.Add(new BalloonGroup
        {
            MovementAreaRect = Rect.FromMinMax(new Vector2(-9, -2), new Vector2(3, 4)),
            Animator = flock.Add(new Animator { Controller = new AnimatorGraph("Flock").State("Float") }),
            BalloonComponents = [.. kind.Concat(gloomy).Select(pair => pair.Balloon)],
            BalloonsGame = game,
        });

        // The splashes of paint begin inactive and the win asks for all of them to be active, so
        // each coloured balloon has to be burst once.
        var controller = stage.Add(new ThoughtBalloonsController
        {
            VorivosColoredBodyParts = [.. kind.SelectMany(pair => pair.Balloon.ColoredParts)],
            ColoredSplines = [.. kind.Select(pair => pair.Path)],
            GreySplines = [.. gloomy.Select(pair => pair.Path)],
            BalloonGroup = game.BalloonGroup,
            Difficulty = stage.Difficulty,
            Paces = Paces,
            WinTimelineDirector = WinTimeline(stage, vorivo, kind.SelectMany(pair => pair.Balloon.ColoredParts)),
        });

        foreach (var (_, path) in kind.Concat(gloomy))
            path.SceneObject.Add(new ThoughtBalloonsVisibility { Controller = controller, Path = path });
        // With the controller set, the balloon noted at the start of the burst is judged, even if
        // the child has taken hold of another since.
        var affirmation =
            stage.Add(new ThoughtBalloonsAffirmationHelper
            {
                VorivoAnimator = vorivo.Animator, BalloonsGame = game,
                Controller = controller
            });
        // Shares the controller's Said, so that the gloomy exchange, the kind thoughts and the win
        // wait for one another rather than talk at once.
        var answers = stage.Add(new ThoughBalloonsAudioHelper
        {
            VorivoAudioPlayer2 = stage.VoicePlayer([.. ThoughtBalloonsLines.GloomyThoughts.Select(thought => thought.Thought)]),
            HelperAudioPlayer1 = stage.VoicePlayer([.. ThoughtBalloonsLines.GloomyThoughts.Select(thought => thought.FirstAnswer)]),
            HelperAudioPlayer2 = stage.VoicePlayer([.. ThoughtBalloonsLines.GloomyThoughts.Select(thought => thought.SecondAnswer)]),
            Turns = controller.Said,
        });
        // A gloomy burst sets off three things together: Vorivo droops, the exchange joins the
        // queue of voices and Ava waves. The droop takes its own three seconds, however long the
        // voices wait.
        affirmation.OnNeutralBalloonPopped.Wire(affirmation, static self => self.InitVorivoInCryingState());
        affirmation.OnNeutralBalloonPopped.Wire(answers, static self => self.PlayThoughtAndAnswers());
        affirmation.OnNeutralBalloonPopped.Wire(ava, static self => self.Play(PuppetMoves.Wave));
        vorivo.CheersAt(affirmation.OnColoredBalloonPopped);
        affirmation.OnColoredBalloonPopped.Plays(stage.World.Effect(Effects.Hearts(), VorivoPlace + new Vector2(0, VorivoHeight)));
        affirmation.BalloonNotCompletelyDraggedAudio.Plays(stage.VoicePlayer(ThoughtBalloonsLines.NotAllTheWay));
        foreach (var (balloon, _) in kind.Concat(gloomy))
            balloon.OnUnselected.Wire(affirmation, static self => self.PlayBalloonNotCompletelyDraggedAudioOnce());

        // The coloured timeline is built inside the initializer of the burst that it has to call,
        // before that burst can be named. It therefore holds this object and looks up the burst
        // when the step runs.
        var steps = stage.World.Child(nameof(ThoughtBalloonsBurst));
        // The order at 0.75 seconds matters: ColorCreature comes before CheckForWin, which looks
        // at the coloured parts, and CheckForWin before Affirm, which skips FinishPlainBurst once
        // the game is won. The gloomy timeline has no Affirm; there, input comes back through
        // CryAsync.
        var burst = steps.Add(new ThoughtBalloonsBurst
        {
            Game = game,
            Controller = controller,
            Coloured = stage.Timeline("ColouredThought")
                .At(0.15f).Show(inHand).Call(game, static self => self.HideRealBalloon())
                .At(0.5f).Hide(inHand).Sound(Sounds.Splat).Call(game, static self => self.PerformSplashAnimation())
                .At(0.75f).Call(game, static self => self.ColorCreature()).Call(controller, static self => self.CheckForWin())
                .Call(affirmation, static self => self.PlayAffirmationIfColoredBalloon())
                .Call(steps, static self => self.Require<ThoughtBalloonsBurst>().Affirm()).Director,
            Neutral = stage.Timeline("GloomyThought")
                .At(0.15f).Show(inHand).Call(game, static self => self.HideRealBalloonButKeepActive())
                .At(0.5f).Hide(inHand).Sound(Sounds.Pop).Call(controller, static self => self.CheckForWin())
                .Call(affirmation, static self => self.PlayAffirmationIfColoredBalloon()).Director,
        });
        // Play notes the selected balloon before it starts a timeline, and the later steps rely on
        // that note.
        game.OnBurstBalloonActions.Wire(burst, static self => self.Play());
        affirmation.SetVorivoInIdleSadState();
        Teach(stage, controller, creature.Target.Transform);
    }

    private static void Teach(GameStage stage, ThoughtBalloonsController controller, Transform vorivo)
    {
        var pen = stage.Add(new StylusDragHelp { To = vorivo, Duration = 1.6f });
        var helper = stage.Add(new ThoughtBalloonsStylusDragHelper { ThoughtBalloonsController = controller, StylusDragHelp = pen });
        // The game must already be in the stage's world, which is why Build calls this method at
        // its end.
        var game = stage.World.GetInChildren<BalloonsGame>()!;
        stage.Tutorial.Say(ThoughtBalloonsLines.Greeting);
        // Balloons start only here, after the greeting, and with them the pace is picked from the
        // difficulty.
        stage.Tutorial.Do(controller, static self => self.StartMaxSplines());
        // A burst of either kind ends this step, since both raise the same event.
        stage.Tutorial.Ask(ThoughtBalloonsLines.Task).Does(helper, static self => self.Demonstrate()).Until(game.OnBurstBalloonActions);
        // The demonstration needs a coloured balloon on the screen to point at; the hint after
        // this one has no such condition and only speaks.
        stage.Help.Hint(ThoughtBalloonsLines.Task).When(controller, static self => self.GetNearestSplineTransformToCenter() is not null)
            .Does(helper, static self => self.Demonstrate());
        stage.Help.Hint(ThoughtBalloonsLines.Task);
        stage.Help.WhenIdle();
    }

    /// <summary>
    /// Makes one balloon and the path that carries it. For a gloomy thought both color and paint
    /// are null, and the index gives it its name, such as "gloomy 6".
    /// </summary>
    private static (BalloonDraggable, MoveObjectAlongSpline) AddBalloon(GameStage stage, SceneObject flock, ColorData? color,
        string thought, int index, SceneObject? paint)
    {
        var balloon = flock.Child(color?.Name ?? $"gloomy {index}", new Vector2(0, 30));
        var draggable = BalloonsSet.Balloon(balloon, color, BalloonsArt.Grey, BalloonWidth, 10 + index, paint);
        // One layer above its own balloon, so that the picture shows on it: balloon 0 is at 10 and
        // its thought at 11.
        draggable.BalloonSpriteRenderer.SceneObject.Picture(Sprite.Stock(thought), new Vector2(0, 0.1f), 1.05f, order: 11 + index);
        // Inactive balloons are also passed over when the controller looks for the coloured one
        // nearest the middle.
        balloon.Inactive();

        var path = stage.World.Child($"Path {index}", default);
        var group = path.Add(new SplineGroup { Spline = Loop(index) });
        // The duration of 20 gives way to the pace's 24, 19 or 15 seconds when StartMaxSplines
        // runs.
        var mover = path.Add(new MoveObjectAlongSpline
        {
            TransformToMove = balloon.Transform, TrajectorySplineContainer = group,
            Duration = 20
        });
        // A balloon in the child's hand must stop following its path but stay visible; let go, it
        // glides back within half a second to where it left off and flies on.
        draggable.OnSelected.Wire(mover, static self => self.StopAnimation(shouldDeactivateSceneObject: false));
        draggable.OnUnselected.Wire(mover, static self => self.MoveObjectToLastPositionAndResumeAnimationLoopedOverSeconds(0.5f));
        return (draggable, mover);
    }

    /// <summary>All his colours come back together: the splashes of paint become Vorivo's own colour, with confetti.</summary>
    private static TimelineDirector WinTimeline(Stage stage, Puppet vorivo, IEnumerable<SceneObject> paint)
    {
        var confetti = stage.World.Effect(Effects.Confetti(), VorivoPlace + new Vector2(0, VorivoHeight));
        // The true colour returns before the splashes are hidden, so that no grey shows through
        // between the two steps.
        var win = stage.Timeline("Win").Call(vorivo, static self => self.Recolor(Skins.Vorivo.Color))
            .Call(vorivo, static self => self.Cheer())
            .Play(confetti).Sound(Sounds.Fanfare);
        foreach (var splash in paint)
            win.Hide(splash);
        // InitWin waits for this director's Duration before it sets the score, so whatever is
        // added here puts off the end of the play.
        return win.Say(ThoughtBalloonsLines.Win).Wait(0.5f).Director;
    }

    /// <summary>
    /// A loop across the sky above Vorivo that leaves the screen on the left, each at its own height, some turning one way and some
    /// the other; out of sight, a balloon makes room for the next.
    /// </summary>
    private static Spline Loop(int index)
    {
        // The remainders by 3 and by 4 repeat together only after 12 indexes, so the twelve
        // balloons get twelve different centres. Index 0 gives (-2.8, 0.825) and index 5 gives
        // (-1.6, 1.275); a thirteenth balloon would fly the loop of the first.
        var centre = new Vector2(-2.2f + (index % 3 - 1) * 0.6f, 1.5f + (index % 4 - 1.5f) * 0.45f);
        // For index 0 the loop reaches from x = -12.6 to x = 7, far out on the left but only just
        // past Vorivo's place at 5.6 on the right.
        var radius = new Vector2(9.8f, 1.3f + index % 2 * 0.5f);
        var turn = index % 2 == 0 ? 1 : -1;
        return Spline.Through(Enumerable.Range(0, 10).Select(step =>
        {
            // Adding half a turn puts step 0 at the far left, so each loop begins at its outermost
            // point: (-12.6, 0.825) for index 0. The ten steps are 36 degrees apart, step 5 is the
            // far right, and closing the spline leads step 9 back to step 0.
            var angle = turn * step * MathF.Tau / 10 + MathF.PI;
            return centre + new Vector2(MathF.Cos(angle) * radius.X, MathF.Sin(angle) * radius.Y);
        }), closed: true);
    }

    /// <summary>
    /// Links the parameters set by the game and the affirmation helper to clips and faces: he
    /// droops while NegativeBalloon is on, and idles sadly while IdleSad is.
    /// </summary>
    private static AnimatorGraph VorivoMoves() => PuppetMoves.Graph()
        .Move(BalloonsGame.BurstBalloon, PuppetClips.Jump, Feeling.Surprised)
        .Habit(BalloonsGame.OnHover, PuppetClips.Talk, Feeling.Happy)
        .Habit(ThoughtBalloonsAffirmationHelper.NegativeBalloon, PuppetClips.Droop, Feeling.Sad)
        .Habit(ThoughtBalloonsAffirmationHelper.IdleSad, PuppetClips.Idle, Feeling.Sad);
}

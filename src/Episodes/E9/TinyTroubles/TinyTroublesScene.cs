/*
 * Builds the stage for a game in which a child slides a lens over fleas on a dog, and wires it to
 * the controller that runs the play. Build makes the dog, the lens, the level areas and the flea
 * templates first, because the controller takes them as finished parts. Sounds and cheers are then
 * hung on the controller's events, and Teach comes last, since it needs both controller and lens.
 * The level and flea tables at the top hold the tuning; the helpers turn their rows into scene
 * objects. The rules of play are in the controller, not here.
 */
using Korvani.Common.Configs;
using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Input;
using Korvani.Toolkit.Components;

namespace Korvani.Episodes.E9.TinyTroubles;

/// <summary>
/// Rufus the dog sits in the meadow with fleas on his head, then his tummy, then his feet. Each time the child asks first, Rufus gives a
/// thumbs-up, and the child slides the magnifying glass over the fleas until they hop off.
/// </summary>
public sealed class TinyTroublesScene : MiniGameScene
{
    private const float RufusHeight = 7f;
    private const float LensWidth = 3.4f;
    private const float GlassRadius = 1.05f;

    private static readonly Vector2 RufusPlace = new(-1.5f, -4.8f);
    /// <summary>
    /// The three lens starts, at x 5 and y 0.9, -1.5 and -3.4, lie inside this rectangle; keep a
    /// new start inside it too.
    /// </summary>
    private static readonly Rect LensArea = Rect.FromMinMax(new Vector2(-7.8f, -4.4f), new Vector2(7.8f, 3.2f));

    /// <summary>Where the fleas of each level live, around its middle, and where the lens waits.</summary>
    private static readonly LevelRow[] Levels =
    [
        new(new(-1.5f, 0.9f), [new(-1.5f, -0.9f), new(1.5f, -0.9f), new(1.6f, 0.3f), new(0, 0.9f), new(-1.6f, 0.3f)], new(5, 0.9f)),
        new(new(-1.5f, -2.1f), [new(-1.2f, -1), new(1.2f, -1), new(1.3f, 0.9f), new(-1.3f, 0.9f)], new(5, -1.5f)),
        new(new(-1.5f, -4.3f), [new(-2.1f, -0.55f), new(2.1f, -0.55f), new(2.1f, 0.55f), new(-2.1f, 0.55f)], new(5, -3.4f)),
    ];

    /// <summary>
    /// Area is measured from Middle, while LensStart is a place in the world. In the first row the
    /// corner (-1.5, -0.9) around the middle (-1.5, 0.9) comes out at (-3, 0), but the lens start
    /// stays at (5, 0.9).
    /// </summary>
    private readonly record struct LevelRow(Vector2 Middle, Vector2[] Area, Vector2 LensStart);

    /// <summary>Easy, Medium, Pro: lives, seconds under the lens for each, and the hops after a lost life.</summary>
    private static readonly FleaRow[] Fleas = [new(1, 1, 1), new(2, 1.2f, 2), new(3, 1.2f, 2)];

    /// <summary>
    /// The order of the rows is the order of the templates handed to the controller, so a row moved
    /// in the table moves its difficulty.
    /// </summary>
    private readonly record struct FleaRow(int Lives, float Seconds, int Hops);

    public override Line Title => TinyTroublesLines.Title;

    public override Sprite Thumbnail => TinyTroublesArt.Thumbnail;

    public override Skill Skill => Skill.Caring;

    protected override void Configure(MiniGameConfig game) => (game.MaxScores, game.Groups) = ([1], [GameGroups.StaticDifficulty]);

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Forest with { Seed = 23 });
        var rufus = stage.Character(TinyTroublesLines.Rufus, RufusPlace, RufusHeight, order: 2, moves: RufusMoves());
        // Hung on the right hand, so it moves with Rufus's arm. Its order 12 puts it before Rufus
        // at 2, and behind the fleas at 20 and the lens at 30.
        var thumbsUp = rufus.RightHand.SceneObject.Picture(Sprite.Stock("thumbs-up"), new Vector2(0.2f, 0.5f), 1.3f, order: 12).SceneObject;
        thumbsUp.Inactive();

        var lens = AddLens(stage);
        // ToArray runs the selection here and once. Left lazy, a second pass over it would add the
        // level objects to the world again.
        var setups = Levels.Select((level, index) => AddLevel(stage, level.Middle, level.Area, level.LensStart, thumbsUp, index)).ToArray();
        var templates = stage.Template("Fleas");
        // The setups follow Levels in this class, but the consent lines and the intro and outro
        // steps follow TinyTroublesLines.Levels. A level added to one table needs its row at the
        // same index in the other.
        var game = stage.Add(new TinyTroublesController
        {
            TimelineDirectorStepper = AddSteps(stage, rufus),
            Lens = lens,
            LevelSetups = setups,
            FleasTemplates = [.. Fleas.Select(flea => AddFlea(templates, flea.Lives, flea.Seconds, flea.Hops))],
            SmallFlea = AddLeavingFlea(templates),
            AskConstentAudioPlayer = stage.VoicePlayer([.. TinyTroublesLines.Levels.Select(level => level.AskConsent)]),
            GiveConsent = stage.VoicePlayer(TinyTroublesLines.GiveConsent),
            FirstFleaFoundEasy = stage.VoicePlayer(TinyTroublesLines.FirstFleaFound),
            FleaLeaves = stage.VoicePlayer(TinyTroublesLines.FleaLeaves),
            JumpInfo = stage.VoicePlayer(TinyTroublesLines.JumpInfo),
            SecondFleaInfo = stage.VoicePlayer(TinyTroublesLines.SecondFlea),
            HelperIsHappy = stage.VoicePlayer(TinyTroublesLines.HelperIsHappy),
            AllLevelFinished = stage.VoicePlayer(TinyTroublesLines.AllLevelsFinished),
            Tutorial = stage.Tutorial,
            Difficulty = stage.Difficulty,
            ZoomCursorScale = 1.25f,
        });
        game.OnFleaLostLife.Plays(stage.SoundPlayer(Sounds.Jump));
        rufus.CheersAt(game.OnFleaLeft);
        game.OnFleaLeft.Plays(stage.SoundPlayer(Sounds.Giggle));
        Teach(stage, game, lens);
    }

    /// <summary>
    /// Queues the tutorial in the order it is heard: the greeting, the start of the game, a wait
    /// for the intro to finish, then the request to move the lens, which stands until a flea loses
    /// a life.
    /// </summary>
    private static void Teach(GameStage stage, TinyTroublesController game, TinyTroublesLens lens)
    {
        // One helper serves both the tutorial's request and the later hint, so the two show the
        // same movement.
        var pen = stage.Add(new TinyTroublesLensHelp
        {
            Game = game, Lens = lens,
            StylusDragHelp = stage.Add(new StylusDragHelp { Duration = 1.6f })
        });
        var tutorial = stage.Tutorial;
        tutorial.Say(TinyTroublesLines.Greeting);
        tutorial.Do(game, static self => self.Begin());
        // The wait is queued after Begin and before the request, so the request is held back until
        // the game uses FinishIntro.
        game.FinishIntro = tutorial.Await();
        // The lens is the child's once it has been said how to use it: a flea found at once hopped off with a line over the request.
        // Said again, the request lets the child slide the lens at once, and is still heard to its end, as a hint asked for is; the
        // flea's lines wait their turn.
        tutorial.Ask(TinyTroublesLines.MoveTheLens, mayPlayMeanwhile: false).Does(pen, static self => self.ShowTheWay())
            .Until(game.OnFleaLostLife).HeardWhole().YieldsToTheChildWhenRepeated();

        // The same request as in the tutorial, offered only while the game reports that the child
        // is searching.
        stage.Help.Hint(TinyTroublesLines.MoveTheLens).When(game, static self => self.IsSearching)
            .Does(pen, static self => self.ShowTheWay());
        game.InactivityActionTimer = stage.Help.WhenIdle();
    }

    private static TinyTroublesLens AddLens(GameStage stage)
    {
        var glass = stage.World.Child("Lens", default);
        glass.Tag = TinyTroublesLens.Tag;
        // The picture is shifted right and down while the hit circle stays on the object's own
        // position, so that position marks the glass and not the middle of the whole picture.
        glass.Picture(TinyTroublesArt.Lens, new Vector2(0.33f, -0.33f), LensWidth, order: 30);
        // The radius is 1.05 + 0.25 = 1.3, a little more than the glass, so a touch just beside it
        // still takes hold.
        var collider = glass.HitCircle(GlassRadius + 0.25f);
        glass.Add(new DraggableEventProvider());
        glass.Add<TouchFeedback>();
        var lens = glass.Add(new TinyTroublesLens { Collider = collider });
        glass.Add(new DraggableComponentWithOffset { FollowsAtOnce = true, Area = LensArea });
        return lens;
    }

    private static TinyTroublesSetUp AddLevel(GameStage stage, Vector2 middle, Vector2[] area, Vector2 lensStart, SceneObject thumbsUp,
        int index)
    {
        // The object stands at the level's middle because the collider's points are measured from
        // it.
        var level = stage.World.Child($"Level {index}", middle);
        level.Tag = InputService.IgnoreTag;
        var collider = level.Add(new PolygonCollider { Points = area, IsTrigger = true });
        // The levels share one thumbs-up, so showing or hiding it through one setup does so for
        // the others. The lens start is a child of the world, not of the level, or the middle
        // would be added to it.
        return level.Add(new TinyTroublesSetUp
        {
            ThumpsUp = thumbsUp,
            LevelCollider = collider,
            Center = stage.World.Child($"Lens start {index}", lensStart).Transform,
        });
    }

    private static TinyTroublesFlea AddFlea(SceneObject templates, int lives, float seconds, int hops)
    {
        var flea = templates.Child($"Flea {lives}", default);
        flea.Tag = InputService.IgnoreTag;
        // The name must stay "Body": FleaMoves turns and scales the part it finds under that name.
        flea.Picture(TinyTroublesArt.Flea, width: 0.75f, order: 20, name: "Body");
        // A flea gets three sweat effects whatever its lives. For levels 0, 1 and 2 the rate is 3,
        // 7 and 11, and the top speed 2.4, 3.2 and 4.
        return flea.Add(new TinyTroublesFlea
        {
            Lives = lives,
            TimeToJumpAway = seconds,
            JumpCount = hops,
            JumpDistance = 1.1f,
            SweatEffects = [.. Enumerable.Range(0, 3).Select(level => flea.Effect(Sweat(level), new Vector2(0, 0.25f)))],
            Animator = flea.Add(new Animator { Controller = FleaMoves() }),
            CircleCollider = flea.HitCircle(0.3f),
        });
    }

    /// <summary>Drops flung off a flea that has had to hop away: more of them, and further, the more often it has.</summary>
    private static ParticleEmitter Sweat(int level) => new()
    {
        Loop = true,
        Rate = 3 + 4 * level,
        Shape = EmitterShape.Disc(0.2f),
        Direction = (25, 155),
        Speed = (1.2f + 0.5f * level, 2.4f + 0.8f * level),
        Gravity = new Vector2(0, -9),
        ParticleLifetime = (0.4f, 0.6f),
        Size = (0.07f, 0.13f),
        Sprites = [PropArt.Disc],
        Colors = [Palette.Water, Palette.Water.Pale(0.4f)],
    };

    private static TinyTroublesSmallFlea AddLeavingFlea(SceneObject templates)
    {
        var leaving = templates.Child("Leaving flea", default);
        leaving.Tag = InputService.IgnoreTag;
        // The body sits on the same object as the behaviour, which sets its velocity to hop. With
        // the default force 10 and offset 1 a hop starts at about 7.1 sideways and 7.1 up, and
        // gravity bends it down from there.
        return leaving.Add(new TinyTroublesSmallFlea
        {
            Rigidbody2D =
            leaving.Add(new Body { Kind = BodyKind.Dynamic, GravityScale = 2.5f })
        });
    }

    /// <summary>
    /// Adds the directors in pairs, intro before outro, so level 1 has its intro as the third child
    /// and its outro as the fourth. Keep that order when adding a step.
    /// </summary>
    private static TimelineDirectorStepper AddSteps(GameStage stage, Puppet rufus)
    {
        var steps = stage.World.Child("Levels").Add(new TimelineDirectorStepper());
        foreach (var (index, level) in TinyTroublesLines.Levels.Index())
        {
            steps.SceneObject.Child($"Intro {index}").Add<TimelineDirector>().Compose($"Intro {index}")
                .Call(rufus, static dog => dog.Play(PuppetMoves.Jump)).Say(level.Intro).Wait(0.3f);
            // No line is spoken in the outro, so the wait of 1.2 seconds is what holds it open
            // while Rufus cheers.
            steps.SceneObject.Child($"Outro {index}").Add<TimelineDirector>().Compose($"Outro {index}")
                .Call(rufus, static dog => dog.Cheer()).Sound(Sounds.Sparkle).Wait(1.2f);
        }

        return steps;
    }

    private static AnimatorGraph RufusMoves() => PuppetMoves.Graph();

    /// <summary>
    /// Crawl is the resting state, Tickle lasts while its flag is set, and Defeat is one full turn
    /// on a trigger. The sines are back at zero when t reaches 1, so the loops close without a
    /// jerk; a quarter through, Crawl leans 8 degrees and Tickle is at its largest, 1.25. State and
    /// parameter names come from TinyTroublesFlea's constants, which keeps graph and flea in step.
    /// </summary>
    private static AnimatorGraph FleaMoves() => new AnimatorGraph(nameof(FleaMoves))
        .State(new MotionClip("Crawl", 0.8f, static (pose, t) => pose["Body"].Turn(8 * MathF.Sin(t * MathF.Tau))).Looping())
        .WhileBool(TinyTroublesFlea.Tickle, new MotionClip(TinyTroublesFlea.Tickle, 0.25f, static (pose, t) =>
            pose["Body"].Scale(1.15f + 0.1f * MathF.Sin(t * MathF.Tau)).Turn(18 * MathF.Sin(t * MathF.Tau * 2))).Looping())
        .OnTrigger(TinyTroublesFlea.Defeat, new MotionClip(TinyTroublesFlea.Defeat, 0.4f, static (pose, t) => pose["Body"].Turn(360 * t)));
}

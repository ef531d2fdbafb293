/*
 * Builds the ice cream game in code and wires its parts together. Build lays out two roots, one
 * for counting and one for the dessert, and passes their objects to four stages. AddCone makes the
 * array of scoops that the scoop, frosting and sprinkle stages share, so it must run before the
 * methods that make those stages. The controller takes all four stages and is then handed back to
 * each, which lets the dessert stages hear the green tick. The tutorial starts play through the
 * controller, while the help hints read the state of the stages to choose what to say and show.
 */
using Korvani.Common.Configs;
using Korvani.Common.Difficulty;
using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.UI.Generic;
using Korvani.Episodes.MiniGames.Placement;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Episodes.E10.MakingIceCream;

/// <summary>
/// The baker's ice cream parlour. On the counter the child counts fruit into the bowl or back into the fridge for four small sums; then
/// the cone comes, and the child taps up to three scoops onto it, pours sauce over them and scatters sprinkles. The green tick ends each
/// step.
/// </summary>
public sealed class MakingIceCreamScene : MiniGameScene
{
    /// <summary>
    /// Pieces must stay narrower than the 1.3 step between the counter places, which leaves a gap
    /// of 0.1 between neighbours.
    /// </summary>
    private const float PieceWidth = 1.2f;
    /// <summary>
    /// Less than a scoop's width of 2.4, so that the scoops overlap like a stack: they sit 3.4,
    /// 4.65 and 5.9 above the cone's origin.
    /// </summary>
    private const float ScoopSpacing = 1.25f;
    private const float BowlWidth = 3.8f;

    private static readonly Vector2 BowlPlace = new(3.7f, -4.9f);
    /// <summary>Back by the wall, where it stands above the tick in the corner and below the buttons at the top.</summary>
    private static readonly Vector2 FridgePlace = new(7.6f, -3f);
    private static readonly Vector2 ConePlace = new(0.6f, -4.9f);

    /// <summary>
    /// The kitchen without its window, which the board of the sum would stand before, and without the plant in its corner, which would
    /// peek out behind the fridge, or the salt, which would stand beside the baker on the floor of an ice cream parlour.
    /// </summary>
    private static readonly Backdrop Parlour = Backdrops.Pantry with
    {
        Accent = Palette.Pink,
        Near = floor => Backdrops.Boards(floor, Palette.Wood.Pale(0.3f)),
    };

    /// <summary>
    /// The baker stands well inside the picture at the left of the counter, beside the machine.
    /// </summary>
    private static readonly Vector2 BakerPlace = new(-7.8f, -3.9f);

    /// <summary>
    /// Two rows of six on the counter, between the baker and the bowl and clear of both: a goal takes any of its pieces that touches it.
    /// </summary>
    private static readonly Vector2[] CounterPlaces = [.. Places.Row(6, new(-2.6f, -2.4f), 1.3f),
        .. Places.Row(6, new(-2.2f, -3.95f), 1.3f)];

    /// <summary>
    /// The first entry is also the picture that the sum's board and the fruit template are built
    /// with, so the list must not be empty.
    /// </summary>
    private static readonly Noun[] Fruit = [Nouns.Strawberry, Nouns.Banana, Nouns.Lemon, Nouns.Orange, Nouns.Peach, Nouns.Kiwi];

    /// <summary>
    /// Used twice: as the wrong things among the fruit, and as the wrong things on the sprinkle
    /// shelf. The sprinkle stage remembers by object name which kinds it has commented on, and
    /// those names come from these pictures, so two pictures with one name would share a single
    /// comment.
    /// </summary>
    private static readonly Noun[] NotForIceCream = [Nouns.Stone, Nouns.Worm, Nouns.Key, Nouns.Ball, Nouns.Leaf, Nouns.Shell];

    public override Line Title => MakingIceCreamLines.Title;
    public override Sprite Thumbnail => MakingIceCreamArt.Thumbnail;
    public override Skill Skill => Skill.Counting;

    protected override void Configure(MiniGameConfig game) => game.MaxScores = [1];

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Parlour);
        var baker = stage.Character(Cast.Baker, BakerPlace, height: 2.8f);
        stage.World.Picture(MakingIceCreamArt.Counter, new Vector2(0, -6.05f), width: 21, order: 1);

        var finish = stage.FinishButton();
        var buttonEvent = finish.SceneObject.Add(new DelayEngineEvent { DelayInMilliseconds = 250 });
        var pen = stage.Add(new StylusDragHelp { Duration = 2 });
        var tap = stage.Add(new StylusClickHelp());

        var counting = stage.World.Child("Counting");
        // Dessert stays hidden until the math stage raises StageFinished, which also hides
        // Counting. The tub and the shelf below it are inactive in their own right, so showing
        // Dessert brings up the cone alone; the scoop and sprinkle stages switch on their own
        // furniture when they start.
        var dessert = stage.World.Child("Dessert").Inactive();
        var math = AddCounting(stage, counting, baker, pen);
        math.OnWrongCount.CountsAsWrong(stage.Add(new WrongActionDataCollector()));
        // All three dessert stages get these same scoops: one shows them, the next pours sauce on
        // them and the last attaches sprinkles to them. What one stage does to a scoop is
        // therefore still there in the next.
        var scoops = AddCone(dessert);
        var scoop = AddScooping(stage, dessert, scoops);
        var frosting = AddFrosting(stage, dessert, scoops);
        var sprinkle = AddSprinkles(stage, dessert, scoops);

        var game = stage.Add(new MakingIceCreamController
        {
            MathStage = math, ScoopStage = scoop, FrostingStage = frosting, SprinkleStage = sprinkle,
            ButtonEvent = buttonEvent, Button = finish,
            EndDirector = stage.Timeline("End").Sound(Sounds.Fanfare).Trigger(baker.Animator, PuppetMoves.PositiveReaction)
                .Say(MakingIceCreamLines.Outro).Director,
        });
        // The controller needs the stages and the stages need the controller, so this link can
        // only be made once both exist. It must be in place before a stage starts, because the
        // dessert stages add their listener for the tick through Controller in StartStage.
        foreach (var stageOfGame in new MakingIceCreamStage[] { math, scoop, frosting, sprinkle })
            stageOfGame.Controller = game;
        math.StageFinished.Deactivates(counting);
        math.StageFinished.Activates(dessert);

        stage.Tutorial.Say(MakingIceCreamLines.Greeting);
        stage.Tutorial.Do(game, static g => g.StartStage());
        stage.Tutorial.Ask(MakingIceCreamLines.AdditionTask, mayPlayMeanwhile: false).Does(math, static m => m.ShowDragHelp())
            .Until(math.OnDelivered).YieldsToTheChildWhenRepeated();
        // Starting the game is itself a step of the tutorial, so skipping must start it too, or a
        // child who skips the greeting would have no running stage.
        stage.Tutorial.OnSkip(game, static g => g.StartStage());

        // The tick can be pressed before a stage is exhausted: after the first scoop of three,
        // both this condition and that of the scoop hint hold.
        stage.Help.Hint(MakingIceCreamLines.PressTheTick).When(game, static g => g.Button.Interactable && g.RunningStage is not null)
            .Does(tap, (t) => Click(t, finish.Transform));
        // During a subtraction this condition and the more general one of the next hint can both
        // hold, so the narrower hint is registered first.
        stage.Help.Hint(MakingIceCreamLines.SubtractionTask)
            .When(math, static m => m.StageActive && m.Sum is { IsSubtraction: true } && !m.AutoProgress)
            .Does(math, static m => m.ShowDragHelp());
        stage.Help.Hint(MakingIceCreamLines.MathHint).When(math, static m => m.StageActive).Does(math, static m => m.ShowDragHelp());
        stage.Help.Hint(MakingIceCreamLines.ScoopHint).When(scoop, static s => s.StageActive).Does(tap, t => Click(t, scoop.Tub.Transform));
        // The first bottle is looked up when the hint plays, since bottles exist only while the
        // stage runs. Scoops are shown from index 0 upwards, so scoops[0] is on the cone as soon
        // as any scoop is.
        stage.Help.Hint(MakingIceCreamLines.Frosting).When(frosting, static f => f.StageActive)
            .Does(frosting, f => Demonstrate(pen, f.Bottles.FirstOrDefault()?.Transform, scoops[0].Transform));
        stage.Help.Hint(MakingIceCreamLines.Sprinkles).When(sprinkle, static s => s.StageActive)
            .Does(sprinkle, s => Demonstrate(pen, s.OnShelf.FirstOrDefault(item => !item.IsFun)?.Transform, scoops[0].Transform));

        // One idle timer serves all four stages: a child who waits gets the hint of the stage and the moment, as from the help
        // button, rather than timers of each stage's own.
        stage.Help.WhenIdle();
    }

    private static void Click(StylusClickHelp help, Transform at)
    {
        help.PerformClickAnimationOn(at);
    }

    private static void Demonstrate(StylusDragHelp pen, Transform? from, Transform to)
    {
        // The callers pass null when there is no bottle or no proper sprinkle to show, for
        // instance after the frosting stage has cleared its list; then no animation plays.
        if (from != null)
            pen.PerformCustomDragAnimation(from, to);
    }

    private static MakingIceCreamMathStage AddCounting(GameStage stage, SceneObject counting, Puppet baker, StylusDragHelp pen)
    {
        var board = counting.Child("Sum", new Vector2(0.4f, 3.7f));
        // The numbers, fruit and sign are children of the board, so a scale of zero hides the
        // whole sum until the board's scale is raised.
        board.Transform.LocalScale = Vector3.Zero;
        board.Picture(MakingIceCreamArt.Board, width: 8.6f, order: 20);
        var left = board.Picture(Numbers.Picture(1), new Vector2(-3, 0), width: 1.3f, order: 21);
        var first = board.Picture(Fruit[0].Picture, new Vector2(-1.6f, 0), width: 1.3f, order: 21);
        var sign = board.Picture(Numbers.Picture(0), new Vector2(0, 0), width: 0.9f, order: 21);
        var right = board.Picture(Numbers.Picture(1), new Vector2(1.6f, 0), width: 1.3f, order: 21);
        var second = board.Picture(Fruit[0].Picture, new Vector2(3, 0), width: 1.3f, order: 21);

        var machine = counting.Picture(MakingIceCreamArt.Machine, new Vector2(-5.2f, -2.3f), width: 3, order: 0).SceneObject;
        var running = machine.Picture(MakingIceCreamArt.Swirl, new Vector2(0, 2.5f), width: 1.6f, order: 1).SceneObject.Inactive();

        var bowl = counting.Child("Bowl", BowlPlace);
        // The drawing order puts the cream inside the bowl: back at 2, cream at 3, front at 5.
        // Fruit pieces, at 10, are drawn over all of them.
        bowl.Picture(MakingIceCreamArt.BowlBack, width: BowlWidth, order: 2);
        var fill = bowl.Child("Fill", new Vector2(0, 0.32f));
        // Only the height is squashed, to a twentieth, so the cream starts as a thin layer at its
        // full width of 3.8 × 0.8 = 3.04. Scaling this parent leaves the picture's own size alone.
        fill.Transform.LocalScale = new Vector3(1, 0.05f, 1);
        fill.Picture(MakingIceCreamArt.FruitCream, width: BowlWidth * 0.8f, order: 3);
        bowl.Picture(MakingIceCreamArt.BowlFront, width: BowlWidth, order: 5);
        bowl.HitBox(BowlWidth, 3.6f, new Vector2(0, 1.4f));
        var bowlGoal = bowl.Add(new DraggableGoalBox { IsGoalActive = true });

        var fridge = counting.Child("Fridge", FridgePlace);
        fridge.Picture(MakingIceCreamArt.FridgeBody, width: 3.4f, order: 2);
        var open = fridge.Picture(MakingIceCreamArt.FridgeDoorOpen, new Vector2(-2.2f, 0), width: 1.6f, order: 3).SceneObject.Inactive();
        var closed = fridge.Picture(MakingIceCreamArt.FridgeDoorClosed, width: 3.4f, order: 4).SceneObject;
        fridge.HitBox(3.6f, 5.6f, new Vector2(0, 2.8f));
        // Unlike the bowl's goal, this one is not set active here; it goes to the fridge's
        // component together with the two doors, of which the closed one shows at first.
        var fridgeGoal = fridge.Add(new DraggableGoalBox());
        var cold = fridge.Add(new MakingIceCreamFridge
        {
            GoalBox = fridgeGoal, OpenDoor = open, ClosedDoor = closed,
            Shelf = fridge.Transform
        });

        var spawns = counting.Child("Counter places");
        var template = stage.Template("Fruit");
        var drag = template.Draggable(Fruit[0].Picture, default, PieceWidth, order: 10);
        // A single template serves the six fruits and the six wrong things alike; ImageRenderer is
        // the piece's link to the picture it shows.
        var piece = drag.SceneObject.Add(new MakingIceCreamIngredient
        {
            ImageRenderer = drag.Require<SpriteRenderer>(),
            ScoreDraggableComponent = drag.Require<ScoreDraggableComponent>(),
            ChaosEffect = drag.SceneObject.Effect(Effects.Chaos()),
        });

        return stage.Add(new MakingIceCreamMathStage
        {
            Levels = MakingIceCreamLevel.Standard,
            Ingredients = Fruit,
            FunPictures = [.. NotForIceCream.Select(noun => noun.Picture)],
            LeftNumber = left, RightNumber = right, Operator = sign, FirstSticker = first, SecondSticker = second,
            Board = board.Transform,
            PositiveFeedback = stage.VoicePlayer(MakingIceCreamLines.Right),
            NegativeFeedback = stage.VoicePlayer(MakingIceCreamLines.Wrong),
            DisgustFeedback = stage.VoicePlayer(MakingIceCreamLines.Yuck),
            AdditionIntro = stage.VoicePlayer(MakingIceCreamLines.AdditionTask),
            SubtractionIntro = stage.VoicePlayer(MakingIceCreamLines.SubtractionTask),
            DragDownRemainingItems = stage.VoicePlayer(MakingIceCreamLines.DragRemaining),
            TransitionVO = stage.VoicePlayer(MakingIceCreamLines.NextSum),
            LevelEndVO = stage.VoicePlayer(MakingIceCreamLines.MachineDone),
            Comment = stage.WordPlayer(),
            Baker = baker,
            Bowl = bowlGoal,
            BowlFill = fill.Transform,
            Fridge = cold,
            IceMachineRunning = running,
            IngredientTemplate = piece,
            Spawn = spawns.Add(new TransformBasedSpawn
            {
                SpawnLinks = [.. CounterPlaces.Select(at => spawns.Child("Place", at).Transform)],
            }),
            Pen = pen,
            CorrectEffect = bowl.Effect(Effects.Magic(), new Vector2(0, 2)),
            WrongEffect = bowl.Effect(Effects.Puff(), new Vector2(0, 2)),
        });
    }

    /// <summary>The cone with its three scoops, hidden until they are tapped on; each scoop takes sauce and sprinkles.</summary>
    private static MakingIceCreamScoop[] AddCone(SceneObject dessert)
    {
        var cone = dessert.Child("Cone", ConePlace);
        cone.Picture(MakingIceCreamArt.Cone, width: 2.2f, order: 2);
        // The selection creates objects as it runs, and the collection expression runs it exactly
        // once, giving an array ordered from the lowest scoop up.
        return [.. Enumerable.Range(0, MakingIceCreamScoopStage.MaxScoops).Select(index =>
        {
            var scoop = cone.Child($"Scoop {index + 1}", new Vector2(0, 3.4f + index * ScoopSpacing)).Inactive();
            scoop.Picture(MakingIceCreamArt.Scoop(index), width: 2.4f, order: 3 + index * 3);
            // SetFrostingActive uses the colour's number as an index into this array. That works
            // because GetValues returns the colours in order of value and they run from 0 to 4
            // without a gap; a new colour must continue the numbering. Each scoop takes two
            // drawing orders, 3 and 4, then 6 and 7, then 9 and 10, so a higher scoop covers the
            // sauce on the one below.
            var looks = Enum.GetValues<FrostingType>()
                .Select(type => scoop.Picture(MakingIceCreamArt.Drizzle(type), new Vector2(0, 0.1f), width: 2.4f, order: 4 + index * 3)
                    .SceneObject.Inactive())
                .ToArray();
            // The circles are 2.2 across but only 1.25 apart, so those of neighbouring scoops
            // overlap.
            scoop.HitCircle(1.1f);
            return scoop.Add(new MakingIceCreamScoop { GoalBox = scoop.Add(new DraggableGoalBox { IsGoalActive = true }),
                FrostingLooks = looks });
        })];
    }

    private static MakingIceCreamScoopStage AddScooping(GameStage stage, SceneObject dessert, MakingIceCreamScoop[] scoops)
    {
        var tub = dessert.Child("Tub", new Vector2(-4.2f, -4.6f)).Inactive();
        tub.Picture(MakingIceCreamArt.Tub, width: 3.4f, order: 2);
        tub.HitBox(3.4f, 3, new Vector2(0, 1.5f));
        tub.Add(new TouchFeedback { Face = tub.Transform, Sound = Sounds.Pop });
        // Scoop stops at the smaller of MaxScoops and the number of cheers, so there must be a
        // cheer for each scoop: with two lines the third scoop could not be tapped on, and the
        // reminder to press the tick, which waits for a count of three, would not play.
        var scooping = stage.Add(new MakingIceCreamScoopStage
        {
            CheerScoops = [.. MakingIceCreamLines.ScoopCheers.Select(line => stage.VoicePlayer(line))],
            ExplainScooping = stage.VoicePlayer(MakingIceCreamLines.Scooping),
            PressTheTick = stage.VoicePlayer(MakingIceCreamLines.PressTheTick),
            Scoops = [.. scoops.Select(scoop => scoop.SceneObject)],
            Tub = tub,
        });
        // Taps need no check here, since Scoop ignores them when its stage is not active or the
        // cone is full.
        tub.Add(new Tappable()).OnTapped.Wire(scooping, static s => s.Scoop());
        return scooping;
    }

    private static MakingIceCreamFrostingStage AddFrosting(GameStage stage, SceneObject dessert, MakingIceCreamScoop[] scoops)
    {
        var places = dessert.Child("Sauce places");
        // This query is lazy and makes a template for each colour whenever it is enumerated. It is
        // spread into FrostingTemplates once; going through it again would build a second set.
        var templates = Enum.GetValues<FrostingType>().Select(type =>
        {
            var drag = stage.Template($"Sauce {type}").Draggable(MakingIceCreamArt.Bottle(type), default, 1.2f, order: 20);
            return drag.SceneObject.Add(new MakingIceCreamFrosting
            {
                FrostingType = type,
                ScoreDraggableComponent = drag.Require<ScoreDraggableComponent>()
            });
        });
        // The five places match the five colours, as the stage tries to set out one bottle of
        // each. A bottle that cannot be spawned is skipped, so a new colour needs a place of its
        // own here.
        return stage.Add(new MakingIceCreamFrostingStage
        {
            FrostingTemplates = [.. templates],
            Spawn = places.Add(new TransformBasedSpawn
            {
                SpawnLinks = [.. Places.Row(5, new Vector2(5.6f, -3.2f), 1.4f).Select(at => places.Child("Place", at).Transform)],
            }),
            Scoops = scoops,
            NiceFeedback = stage.VoicePlayer(MakingIceCreamLines.NiceSauce),
            StageOpeningVoiceLine = stage.VoicePlayer(MakingIceCreamLines.Frosting),
        });
    }

    private static MakingIceCreamSprinkleStage AddSprinkles(GameStage stage, SceneObject dessert, MakingIceCreamScoop[] scoops)
    {
        var shelf = dessert.Child("Shelf", new Vector2(-5.4f, 1.2f)).Inactive();
        shelf.Picture(MakingIceCreamArt.Shelf, new Vector2(0, -0.55f), width: 7.2f, order: 1);
        // Proper sprinkles and wrong things are built alike; the stage marks which is which when
        // it spawns them. The order of 30 draws them above the scoops and their sauce, which reach
        // 10.
        MakingIceCreamSprinkle Template(string name, Sprite look, float width)
        {
            var drag = stage.Template(name).Draggable(look, default, width, order: 30);
            return drag.SceneObject.Add(new MakingIceCreamSprinkle
            {
                ScoreDraggableComponent = drag.Require<ScoreDraggableComponent>(),
                Drag = drag
            });
        }

        // The stage draws three of the four sprinkles and two of the six wrong things, which fills
        // the five places: 3 + 2 = 5. The spawn sits on the shelf itself, so the stage shows and
        // hides shelf and contents together. A lifted sprinkle is moved to OnTheIceCream, outside
        // the shelf, and so does not vanish with it.
        return stage.Add(new MakingIceCreamSprinkleStage
        {
            SprinkleTemplates =
                [.. Enumerable.Range(0, 4).Select(kind => Template($"Sprinkles {kind}", MakingIceCreamArt.Sprinkles(kind), 1.5f))],
            SprinkleFunTemplates = [.. NotForIceCream.Select(noun => Template(noun.Picture.Name, noun.Picture, 1))],
            Spawn = shelf.Add(new TransformBasedSpawn
            {
                SpawnLinks =
                [.. Places.Row(5, default, 1.5f).Select(at => shelf.Child("Place", at).Transform)]
            }),
            Scoops = [.. scoops.Select(scoop => scoop.GoalBox)],
            OnTheIceCream = dessert.Transform,
            FeedbackVO = stage.VoicePlayer(MakingIceCreamLines.NiceSprinkles),
            DisgustFeedback = stage.VoicePlayer(MakingIceCreamLines.Yuck),
            StageOpeningVoiceLine = stage.VoicePlayer(MakingIceCreamLines.Sprinkles),
        });
    }
}

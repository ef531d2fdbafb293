/*
 * Builds a five-stage baking game by wiring scene objects, animators, timelines and stage
 * components together; the running logic sits in those components. Build creates the parts and
 * passes the stages to the controller in playing order: dough, stirring, oven, frosting,
 * decoration. Drags, shakes and taps raise events that call stage methods, and the stages answer
 * through the setters, voice players and timelines they were given. The bowl is shared by the
 * first two stages, and the muffin by the last three. Pictures, parameters and children are found
 * by name, so a rename must be made at both ends.
 */
using Korvani.Common.Configs;
using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Episodes.MiniGames.Clock;
using Korvani.Episodes.MiniGames.Placement;
using Korvani.LowCode.Runtime.KorEvents;
using Korvani.Toolkit.Animation;
using Korvani.Toolkit.Components;

namespace Korvani.Episodes.E11.MinuteMuffin;

/// <summary>
/// The baker's kitchen. The child puts flour, sugar, an egg, milk and butter into the bowl, stirs for ten counted seconds, and carries
/// the tin into the oven, whose clock shows the twenty minutes of baking; at its ring the child taps the oven. Then the muffin gets an
/// icing and whatever the shelf offers, and the green tick serves it.
/// </summary>
public sealed class MinuteMuffinScene : MiniGameScene
{
    /// <summary>
    /// These constants name animator parameters. Each has to be the same in the graph that reads it
    /// and in the setter or SetBool call that writes it, which is why both sides use the constant.
    /// </summary>
    private const string Baking = nameof(Baking);
    private const string Burn = nameof(Burn);
    private const string Filling = nameof(Filling);
    private const string Smooth = nameof(Smooth);
    private const string Stirring = nameof(Stirring);
    private const string StartBaking = nameof(StartBaking);
    /// <summary>
    /// The animator parameter is called TakeOut, unlike the constant; the heat graph and the oven
    /// stage's setter both go through the constant and so agree.
    /// </summary>
    private const string Cooling = "TakeOut";
    /// <summary>
    /// Sets the minute the clock runs to and, divided by five, the number of marks on its face: 20
    /// / 5 = 4. The baker's lines say twenty minutes in words and do not follow this value.
    /// </summary>
    private const int BakingMinutes = 20;
    /// <summary>
    /// Heights at which things stand on the two boards. They are used as world heights together
    /// with ShelvesAt.X, so moving ShelvesAt up or down means adjusting both.
    /// </summary>
    private const float UpperShelf = 1.95f;
    private const float LowerShelf = -0.15f;

    /// <summary>Three o'clock in the afternoon: the clock on the oven shows it as the muffins go in.</summary>
    private static readonly TimeSpan IntoTheOven = new(15, 0, 0);

    /// <summary>
    /// The muffin and the tin are placed relative to this point as well, so they appear where the
    /// bowl stood once it has been hidden.
    /// </summary>
    private static readonly Vector2 BowlAt = new(0.4f, -3.9f);
    /// <summary>Beside the bowl, and clear of the green tick in the corner below, which lay over the oven's corner.</summary>
    private static readonly Vector2 OvenAt = new(5.1f, -4.3f);
    private static readonly Vector2 ShelvesAt = new(-2.6f, 0.9f);

    /// <summary>
    /// The length of this table sets the number of places and the number of ingredients needed, so
    /// a sixth row is spawned and required without further changes. The row of places grows with it
    /// at 1.85 apart and must still fit the shelf.
    /// </summary>
    private static readonly IngredientRow[] Ingredients =
    [
        new("Flour", MinuteMuffinArt.Flour, 1.6f),
        new("Sugar", MinuteMuffinArt.Sugar, 1.45f),
        new("Egg", Nouns.Egg.Picture, 1.3f),
        new("Milk", Sprite.Stock("glass-of-milk"), 1.5f),
        new("Butter", Sprite.Stock("butter"), 1.6f),
    ];

    private readonly record struct IngredientRow(string Name, Sprite Picture, float Width);

    private static readonly Topping[] Toppings =
    [
        new("Hundreds and thousands", MinuteMuffinArt.Strands), new("Chocolate drops", MinuteMuffinArt.ChocolateDrops),
        new("Sugar stars", MinuteMuffinArt.SugarStars), new("Strawberry", Nouns.Strawberry.Picture),
        new("Cherry", Nouns.Cherry.Picture), new("Blueberry", Nouns.Blueberry.Picture),
    ];

    /// <summary>
    /// Carries no width, unlike an ingredient row, because toppings share a width of 1.5.
    /// </summary>
    private readonly record struct Topping(string Name, Sprite Picture);

    /// <summary>
    /// Things that do not belong on a muffin but may be put there. They get the funny voice line
    /// instead of the praise, and the decoration hint passes over items marked as fun.
    /// </summary>
    private static readonly Noun[] Funny = [Nouns.Candle, Nouns.Crown, Nouns.Duck, Nouns.Butterfly, Nouns.Balloon];

    public override Line Title => MinuteMuffinLines.Title;

    public override Sprite Thumbnail => MinuteMuffinArt.Thumbnail;

    public override Skill Skill => Skill.Logic;

    protected override void Configure(MiniGameConfig game) => game.MaxScores = [1];

    /// <summary>
    /// The order of the Add calls follows their dependencies: stirring hangs its parts on the bowl
    /// from AddDough, and the oven, frosting and decoration look up children or the goal box of the
    /// muffin from AddMuffin. The controller comes after them because it takes the finished stages.
    /// </summary>
    protected override void Build(GameStage stage)
    {
        // Without its window, before which the kitchen clock would hang with the window peeking out round it.
        stage.Backdrop(Backdrops.Bakery with { Seed = 11, Far = _ => { } });
        // Drawn at order 2, between the shelves at 1 and the counter at 3, so the baker stands
        // behind the counter and in front of the shelves.
        var baker = stage.Character(Cast.Baker, new Vector2(-7.4f, -4.1f), height: 3.6f, order: 2);
        stage.World.Picture(MinuteMuffinArt.Counter, new Vector2(0, -4.75f), width: 21, order: 3);
        stage.World.Picture(MinuteMuffinArt.Shelves, ShelvesAt, width: 9.6f, order: 1);

        var pen = stage.Add(new StylusDragHelp { Duration = 1.6f });
        var tap = stage.Add(new StylusClickHelp());
        var finish = stage.FinishButton();
        // Hidden from the start, so the child cannot finish before there is a muffin. Frosting and
        // decoration both receive the button as their GreenButton.
        finish.SceneObject.SetActive(false);

        var (bowl, dough) = AddDough(stage);
        var stirring = AddStirring(stage, bowl.SceneObject);
        var muffin = AddMuffin(stage);
        var (oven, tin) = AddOven(stage, baker, muffin);
        var frosting = AddFrosting(stage, muffin, finish);
        var decoration = AddDecoration(stage, muffin, finish);

        // The stages are listed by hand with automatic collection off, so the array alone fixes
        // the playing order; a new stage has to be entered here.
        var game = stage.Add(new E11MinuteMuffinController
        {
            AutoCollectStages = false,
            Stages = [dough, stirring, oven, frosting, decoration],
            FirstTask = stage.VoicePlayer(MinuteMuffinLines.DoughTask),
            EndDirector = stage.Timeline("End").Sound(Sounds.Fanfare).Trigger(baker.Animator, PuppetMoves.PositiveReaction)
                .Say(MinuteMuffinLines.Outro).Director,
        });
        // Hides the spoon, lumps and stirring area too, since they are children of the bowl. The
        // stage components are added to the stage itself and are not switched off with it. The tin
        // then takes the bowl's place when the oven stage starts.
        stirring.StageFinished.Deactivates(bowl.SceneObject);
        baker.CheersAt(dough.OnIngredientIn);
        oven.StageStarted.Activates(tin.SceneObject);
        // Both take-out timelines show the muffin already; activating it here as well ties its
        // goal box to the start of frosting, whichever timeline ran.
        frosting.StageStarted.Activates(muffin);

        stage.Tutorial.Say(MinuteMuffinLines.Greeting);
        // Begin follows the greeting and precedes the request, whose demonstration takes the first
        // waiting ingredient. If none is waiting, the pen simply stays still.
        stage.Tutorial.Do(game, static g => g.Begin());
        stage.Tutorial.Ask(MinuteMuffinLines.DoughTask)
            .Does(dough, d => Demonstrate(pen, d.Waiting.FirstOrDefault()?.Transform, bowl.Transform))
            .Until(dough.OnIngredientIn);
        // Skipping cuts off the request above, so the task is announced through the controller
        // instead.
        stage.Tutorial.OnSkip(game, static g => g.SayFirstTask());

        // A rotation of 720 degrees is two full circles, which at 1.6 seconds each take 3.2
        // seconds.
        var stir = stage.Add(new StylusRotateHelp
        {
            Center = stirring.Bowl.Transform, Radius = 1.2f, RotationAmount = 720,
            DurationPerFullCircle = 1.6f
        });
        // Each hint is guarded by the state of its own stage, so the registered hints can stay in
        // place for the whole game and apply only while their condition holds.
        stage.Help.Hint(MinuteMuffinLines.DoughTask).When(dough, static d => d.StageActive)
            .Does(dough, d => Demonstrate(pen, d.Waiting.FirstOrDefault()?.Transform, bowl.Transform));
        stage.Help.Hint(MinuteMuffinLines.StirTask).When(stirring, static s => s.StageActive)
            .Does(stir, static s => s.PerformRotationAnimation());
        // Stops applying once baking has begun, although the oven stage is still active; otherwise
        // the child would be told to carry a tin that is already inside.
        stage.Help.Hint(MinuteMuffinLines.OvenTask).When(oven, static o => o.StageActive && !o.BakingStarted)
            .Does(oven, o => Demonstrate(pen, tin.Transform, o.OvenTappable.Transform));
        stage.Help.Hint(MinuteMuffinLines.Ready).When(oven, static o => o.Burning).Does(oven, o => Click(tap, o.OvenTappable.Transform));
        // Needs the button to be both visible and interactable, as a button that is shown but
        // locked could not answer the tap being demonstrated.
        stage.Help.Hint(MinuteMuffinLines.PressTheTick).When(finish, static f => f.SceneObject.ActiveInHierarchy && f.Interactable)
            .Does(finish, f => Click(tap, f.Transform));
        stage.Help.Hint(MinuteMuffinLines.FrostingTask).When(frosting, static f => f.StageActive)
            .Does(frosting, f => Demonstrate(pen, f.Frostings.FirstOrDefault()?.Transform, f.Cupcake.Transform));
        // Demonstrates with a proper topping and never a fun item; if only fun items are left on
        // the shelf, the lookup gives null and no drag is shown.
        stage.Help.Hint(MinuteMuffinLines.DecorationTask).When(decoration, static d => d.StageActive)
            .Does(decoration, d => Demonstrate(pen, d.OnShelf.FirstOrDefault(item => !item.IsFun)?.Transform, d.Muffin.Transform));
        stage.Help.WhenIdle();
    }

    /// <summary>
    /// Callers pass the first item of a list that may be empty, so a null start is expected and
    /// means there is nothing to show.
    /// </summary>
    private static void Demonstrate(StylusDragHelp pen, Transform? from, Transform to)
    {
        if (from != null)
            pen.PerformCustomDragAnimation(from, to);
    }

    private static void Click(StylusClickHelp help, Transform at)
    {
        help.PerformClickAnimationOn(at);
    }

    /// <summary>
    /// Builds the bowl as layers: back 10, dough 11, front 14. Stirring later puts lumps at 12 and
    /// the spoon at 13, so whatever is inside appears between the two walls.
    /// </summary>
    private static (DraggableGoalBox Bowl, E11MinuteMuffinsDoughStage Stage) AddDough(GameStage stage)
    {
        var bowl = stage.World.Child("Bowl", BowlAt);
        bowl.Picture(MinuteMuffinArt.BowlBack, order: 10);
        var fill = bowl.Child("Dough", new Vector2(0, 1.05f));
        fill.Picture(MinuteMuffinArt.DoughInBowl, order: 11, name: "DoughInBowl");
        // The parameter sets the position in a clip of length 1. Height scale runs from 0.05 to 1,
        // so 0.4 gives 0.05 + 0.95 * 0.4 = 0.43; the start value leaves a thin film and avoids a
        // scale of zero.
        var filling = fill.Add(new Animator
        {
            Controller = new AnimatorGraph()
                .Scrub(Filling, new MotionClip(Filling, 1, static (pose, t) => pose["DoughInBowl"].Scale(1, 0.05f + 0.95f * t))),
        });
        bowl.Picture(MinuteMuffinArt.BowlFront, order: 14);
        bowl.HitBox(4.6f, 2.8f, new Vector2(0, 1.2f));
        bowl.Add(new E11MinuteMuffinBowl { IngredientDropOffTransform = fill.Transform });
        var goal = bowl.Add(new DraggableGoalBox { IsGoalActive = true });

        var places = stage.World.Child("Counter places");
        var spawns = Places.Row(Ingredients.Length, new Vector2(ShelvesAt.X, LowerShelf), 1.85f)
            .Select(at => places.Child("Place", at).Transform).ToArray();
        var splash = stage.SoundPlayer(Sounds.Splat);
        goal.OnGoalScored.Plays(splash);
        return (goal, stage.Add(new E11MinuteMuffinsDoughStage
        {
            Spawner = places.Add(new TransformBasedSpawn { SpawnLinks = spawns }),
            IngredientsPrefabs =
                [.. Ingredients.Select(ingredient => Ingredient(stage, ingredient.Name, ingredient.Picture, ingredient.Width))],
            Bowl = goal,
            FillingStage = fill.Add(new AnimatorParameterSetter { Animator = filling, Parameter = AnimatorParameter.Float(Filling) }),
            NeededIngredients = Ingredients.Length,
        }));
    }

    /// <summary>
    /// Adds the bowl delivery to a standard carried thing. The scoring event passes on the goal
    /// that was hit, so the ingredient learns its bowl at the drop and needs no reference
    /// beforehand.
    /// </summary>
    private static E11MinuteMuffinIngredient Ingredient(GameStage stage, string name, Sprite picture, float width)
    {
        var drag = Standing(stage, name, picture, width, order: 20);
        var ingredient = drag.SceneObject.Add(new E11MinuteMuffinIngredient());
        drag.Require<ScoreDraggableComponent>().OnScoreSuccessGoal.Wire(ingredient, static (i, goal) => i.OnDeliveredToBowl(goal));
        return ingredient;
    }

    /// <summary>A thing to carry that stands on its place: its foot is at the place.</summary>
    private static DraggableEventProvider Standing(GameStage stage, string name, Sprite picture, float width, int order)
    {
        var root = stage.Template(name);
        var look = root.Picture(picture, width: width, order: order);
        // The bounds are used to shift the picture, not the root. With centre (0.1, 0.3) and
        // height 2 it moves to (-0.1, 0.7), which centres it sideways and puts its lower edge at
        // 0.
        var area = look.LocalBounds;
        look.Transform.LocalPosition = new Vector3(-area.Center.X, area.Height / 2 - area.Center.Y, 0);
        // At least 1.3 each way, so small pictures stay easy to grab. The box is centred on the
        // picture, so one 0.8 high gets a box from -0.25 to 1.05.
        root.HitBox(MathF.Max(area.Width, 1.3f), MathF.Max(area.Height, 1.3f), new Vector2(0, area.Height / 2));
        var drag = root.Add(new DraggableEventProvider { ShouldDragOnlyTopmostCollider = true });
        // Goals are checked when the drag ends, so passing over a goal does not score. By default
        // a scored thing is not sent back; frosting reverses that for its icing bowls.
        drag.OnDragEnd.Wire(root.Add(new ScoreDraggableComponent { SkipResetOnScore = true }), static self => self.CheckForGoals(true));
        root.Add(new TouchFeedback { Face = look.Transform, Sound = Sounds.PickUp });
        return drag;
    }

    /// <summary>
    /// Hangs the stirring parts on the existing bowl. Lumps and spoon stay inactive until the stage
    /// starts, so they do not show while ingredients are still going in.
    /// </summary>
    private static E11MinuteMuffinsStirringStage AddStirring(GameStage stage, SceneObject bowl)
    {
        var lumps = bowl.Child("Lumps holder").Inactive();
        lumps.Picture(MinuteMuffinArt.Lumps, new Vector2(0, 1.3f), order: 12, name: "Lumps");
        // Opacity is 1 - t, so at 0.25 the lumps are still 75 percent visible and at 1 they are
        // gone. The activity's amount setter below drives the same parameter.
        var smoothing = lumps.Add(new Animator
        {
            Controller = new AnimatorGraph().Scrub(Smooth, new MotionClip(Smooth, 1, static (pose, t) => pose["Lumps"].Fade(1 - t))),
        });
        var spoon = bowl.Child("Spoon", new Vector2(0.4f, 1.9f)).Inactive();
        spoon.Picture(MinuteMuffinArt.Spoon, width: 0.85f, order: 13, name: "SpoonPicture");
        // The clip moves the child picture and not the spoon object, so the stroke stays relative
        // to the place set above. It loops only while the Stirring bool is true.
        var swing = spoon.Add(new Animator
        {
            Controller = new AnimatorGraph().State("Still").WhileBool(Stirring, new MotionClip(Stirring, 0.8f, static (pose, t) =>
                pose["SpoonPicture"].Move(1.1f * Waves.Swing(t), 0.1f * Waves.Swing(t + 0.25f)).Turn(-14 * Waves.Swing(t))).Looping()),
        });

        var area = bowl.Child("Stirring", new Vector2(0, 1.4f));
        var circle = area.Add(new CircleCollider { Radius = 2.2f, IsTrigger = true });
        // Starts disabled so that movements over the bowl during the dough stage do not count as
        // stirring. The duration must stay at ten seconds to match the spoken task and the ten
        // counted numbers.
        var shake = area.Add(new Shakeable { Collider = circle, GestureMinDurationInSeconds = 10, Enabled = false });
        var twinkle = bowl.Effect(Effects.Twinkle(1.4f), new Vector2(0, 1.6f));
        twinkle.EmissionEnabled = false;
        var activity = bowl.Add(new IncreasingActivity
        {
            EmitterStateBased = [twinkle],
            AmountSetter = bowl.Add(new AnimatorParameterSetter { Animator = smoothing, Parameter = AnimatorParameter.Float(Smooth) }),
        });
        var stirring = stage.Add(new E11MinuteMuffinsStirringStage
        {
            Bowl = shake,
            NumberCounting = stage.WordPlayer([.. MinuteMuffinLines.Counting]),
            IncreasingActivity = activity,
            StageOpeningVoiceLine = stage.VoicePlayer(MinuteMuffinLines.StirTask),
        });
        stirring.StageStarted.Activates(spoon);
        stirring.StageStarted.Activates(lumps);
        // Start and stop each reach both the stage, which handles the counting and activity, and
        // the spoon's animator. Wiring only one of them would let picture and progress drift
        // apart.
        shake.OnStartedShaking.Wire(stirring, static s => s.StartStirring());
        shake.OnStartedShaking.Wire(swing, static a => a.SetBool(Stirring, true));
        shake.OnStoppedShaking.Wire(stirring, static s => s.StopStirring());
        shake.OnStoppedShaking.Wire(swing, static a => a.SetBool(Stirring, false));
        shake.OnFinishedShaking.Wire(stirring, static s => s.StopStage());
        // Clears the bool on finishing too, so the spoon's rest does not depend on a separate stop
        // event.
        shake.OnFinishedShaking.Wire(swing, static a => a.SetBool(Stirring, false));
        return stirring;
    }

    /// <summary>The muffin on its plate, hidden until it comes out of the oven; its icings are children of <c>Icings</c>.</summary>
    private static SceneObject AddMuffin(GameStage stage)
    {
        var muffin = stage.World.Child("Muffin", BowlAt + new Vector2(0, 0.3f)).Inactive();
        muffin.Picture(MinuteMuffinArt.Plate, new Vector2(0, -0.05f), width: 4.6f, order: 10);
        muffin.Picture(MinuteMuffinArt.Muffin, width: 3.4f, order: 11);
        // A dark copy lying over the muffin at opacity 0. The oven stage receives its renderer as
        // TargetMuffin, and icings at order 13 cover it.
        muffin.Picture(MinuteMuffinArt.MuffinBurntTop, width: 3.4f, order: 12, name: "Burnt top").Color = Palette.White.WithAlpha(0);
        // Icings are created in index order and start hidden. The icing bowls in AddFrosting are
        // built from the same indexes, so both sequences must keep the same order for a bowl to
        // match its icing.
        var icings = muffin.Child("Icings", new Vector2(0, 0));
        for (var index = 0; index < MinuteMuffinArt.Frostings.Length; index++)
            icings.Picture(MinuteMuffinArt.Frosting(index), width: 3.4f, order: 13, name: $"Icing {index}").SceneObject.SetActive(false);
        muffin.Child("Toppings");
        muffin.HitBox(3.4f, 2.6f, new Vector2(0, 1.6f));
        // This one goal box takes the icing and later the toppings; both stages fetch it from the
        // muffin.
        muffin.Add(new DraggableGoalBox { IsGoalActive = true });
        return muffin;
    }

    /// <summary>
    /// Assembles the oven, its clock, the tin to carry and both ways of taking the muffins out.
    /// Orders 4 to 9 run from the oven body through heat, tin, domes and crust to the window, so
    /// the baking is seen behind glass.
    /// </summary>
    private static (E11MinuteMuffinsOvenStage Oven, ScoreDraggableComponent Tin) AddOven(GameStage stage, Puppet baker, SceneObject muffin)
    {
        var oven = stage.World.Child("Oven", OvenAt);
        oven.Picture(MinuteMuffinArt.Oven, width: 5, order: 4);
        var inside = oven.Child("Inside", new Vector2(0, 2.05f));
        inside.Picture(MinuteMuffinArt.OvenInside, width: 3, order: 5, name: "Heat");
        var heat = inside.Add(new Animator
        {
            // The oven glows while it bakes and cools down once the muffins are out.
            Controller = new AnimatorGraph().State(new MotionClip("Cold", 1, static (pose, _) => pose["Heat"].Fade(0.35f)).Looping())
                .OnTriggerStay(StartBaking, new MotionClip("Hot", 1.2f, static (pose, t) => pose["Heat"]
                    .Fade(0.85f + 0.15f * Waves.Swing(t))).Looping(), fade: 0.8f)
                .OnTriggerStay(Cooling, new MotionClip("Cooling", 1, static (pose, _) => pose["Heat"].Fade(0.35f)).Looping(), fade: 1.5f),
        });
        // A second tin, apart from the one the child drags. The timeline hides the carried tin and
        // shows this one, which holds the rising dough.
        var inTheOven = inside.Child("Tin", new Vector2(0, -0.75f)).Inactive();
        inTheOven.Picture(MinuteMuffinArt.Tin, new Vector2(0, 0.1f), width: 2.9f, order: 6);
        var rising = inTheOven.Child("Rising", new Vector2(0, 0.3f));
        rising.Picture(MinuteMuffinArt.RisingDough, width: 2.9f, order: 7, name: "Domes");
        // Height grows from 0.3 to full size while the tint moves from white to brown; halfway,
        // the scale is 0.3 + 0.7 * 0.5 = 0.65.
        var rise = rising.Add(new Animator
        {
            Controller = new AnimatorGraph().Scrub(Baking, new MotionClip(Baking, 1, static (pose, t) => pose["Domes"]
                .Scale(1, 0.3f + 0.7f * t).Tint(Color.Lerp(Palette.White, Color.Hex(0xE0AE82), t)))),
        });
        // Has its own animator and parameter, so darkening can go on after rising is complete.
        // Opacity ends at 0.85, which lets a little of the domes show through.
        var crust = rising.Child("Crust");
        crust.Picture(MinuteMuffinArt.BurntDomes, width: 2.9f, order: 8, name: "Crust picture");
        var burn = crust.Add(new Animator
        {
            Controller = new AnimatorGraph()
                .Scrub(Burn, new MotionClip(Burn, 1, static (pose, t) => pose["Crust picture"].Fade(0.85f * t))),
        });
        inside.Picture(MinuteMuffinArt.OvenWindow, width: 3.4f, order: 9);
        var smoke = inside.Effect(Effects.Puff(), new Vector2(0, 1));
        oven.HitBox(5, 4.2f, new Vector2(0, 2.1f));
        // Covers the whole oven but starts disabled, so a tap before the muffins are ready does
        // not take them out.
        var tappable = oven.Add(new Tappable { Enabled = false });
        oven.Add(new TouchFeedback { Sound = Sounds.Knock });
        var door = oven.Child("Door", new Vector2(0, 2.05f));
        door.HitBox(3.4f, 2.2f);
        // The drop target is the door, at 3.4 by 2.2 smaller than the oven's own 5 by 4.2 box, so
        // the tin has to be brought to the opening.
        var ovenGoal = door.Add(new DraggableGoalBox { IsGoalActive = true });

        var clockParts = ClockSet.Build(oven, new Vector2(0, 5.6f), new ClockOptions
        {
            Interactive = false, Size = 2.7f, StartTime = IntoTheOven, UseMeridiemIndicator = true, Rim = Palette.Teal, Order = 4,
        }, name: "Oven clock");
        // Five minutes are 30 degrees on the face. The four marks are turned by 0, -30, -60 and
        // -90 degrees, clockwise from the twelve, and together cover the first twenty minutes.
        // They start hidden and go to the stage in that order.
        var marks = Enumerable.Range(0, BakingMinutes / 5).Select(index =>
        {
            var mark = clockParts.Clock.SceneObject.Picture(MinuteMuffinArt.FiveMinutes, order: 5, name: $"Minutes {5 * (index + 1)}");
            mark.Transform.LocalEulerAngles = new Vector3(0, 0, -30 * index);
            return mark.SceneObject.Inactive();
        }).ToArray();
        // Links the emitter on the oven to the listener on the clock. SetMinute receives the
        // minute to reach, which equals the baking time only because IntoTheOven is on the hour;
        // from 15:10 it would have to be 30.
        var signal = new Signal("Bake");
        var listener = clockParts.Clock.SceneObject.Add(new SignalListener());
        listener.On(signal.Name).Wire(clockParts.Clock, static c => c.SetMinute(BakingMinutes));

        var tin = Standing(stage, "Muffin tin", MinuteMuffinArt.Tin, 3, order: 20);
        tin.Transform.Position = (BowlAt + new Vector2(0, 0.2f)).ToVector3();
        var carry = tin.Require<ScoreDraggableComponent>();
        // Makes the tin's collider count for the door, so that letting go over it can score and
        // raise the event wired to PutDoughInFormReady.
        ovenGoal.AddScoringCollider(carry.ScoreCollider);

        // The lookup depends on the child name given in AddMuffin. The null-forgiving marks hide a
        // mismatch from the compiler, so a rename on one side fails here when the scene is built.
        var muffinTop = muffin.Transform.Find("Burnt top")!.SceneObject.Get<SpriteRenderer>()!;
        var ovenStage = stage.Add(new E11MinuteMuffinsOvenStage
        {
            OvenDirector = stage.Timeline("Into the oven").Hide(tin.SceneObject).Show(inTheOven).Sound(Sounds.Creak)
                .Say(MinuteMuffinLines.BakingTime).Director,
            BakingVoice = stage.VoicePlayer(MinuteMuffinLines.WatchTheHand),
            BurnFloat = crust.Add(new AnimatorParameterSetter { Animator = burn, Parameter = AnimatorParameter.Float(Burn) }),
            BakingFloat = rising.Add(new AnimatorParameterSetter { Animator = rise, Parameter = AnimatorParameter.Float(Baking) }),
            TimelapseSignalEmitter = oven.Add(new SignalEmitter { Signal = signal, Receivers = [listener] }),
            GreenBackground = marks,
            TakeGoodOutDirector = TakeOut(stage, "Out in time", inTheOven, muffin, baker, PuppetMoves.PositiveReaction,
                MinuteMuffinLines.TakenOutInTime),
            TakeBurnedOutDirector = TakeOut(stage, "Out dark", inTheOven, muffin, baker, PuppetMoves.NegativeReaction,
                MinuteMuffinLines.TakenOutDark),
            TargetMuffin = muffinTop,
            InputClock = clockParts.Clock,
            ClockRinging = clockParts.Transform,
            OvenTappable = tappable,
            Tin = carry,
            OvenDoor = ovenGoal,
            IsReady = stage.VoicePlayer(MinuteMuffinLines.Ready),
            RingSound = stage.SoundPlayer(Sounds.Ring),
            Smoke = smoke,
            StartBaking = inside.Add(new AnimatorParameterSetter { Animator = heat, Parameter = AnimatorParameter.Trigger(StartBaking) }),
            TakeOutOfOvenTrigger =
                inside.Add(new AnimatorParameterSetter { Animator = heat, Parameter = AnimatorParameter.Trigger(Cooling) }),
            StageOpeningVoiceLine = stage.VoicePlayer(MinuteMuffinLines.OvenTask),
        });
        carry.OnScoreSuccess.Wire(ovenStage, static o => o.PutDoughInFormReady());
        tappable.OnTapped.Wire(ovenStage, static o => o.StopBurning());
        return (ovenStage, carry);
    }

    /// <summary>
    /// Both endings share this timeline and differ only in the baker's move and words. The muffin
    /// is shown before it grows from 0.3 to 1, and OutBack carries it slightly past full size
    /// before it settles.
    /// </summary>
    private static TimelineDirector TakeOut(GameStage stage, string name, SceneObject inTheOven, SceneObject muffin, Puppet baker,
        string move, Line said) =>
        stage.Timeline(name).Sound(Sounds.Whoosh).Hide(inTheOven).Show(muffin)
            .Tween(muffin.Transform, 0.4f, static (t, d) => t.TweenScale(1, d).From(new Vector3(0.3f)).WithEase(Easing.OutBack))
            .Trigger(baker.Animator, move).Say(said).Director;

    private static E11MinuteMuffinsFrostingStage AddFrosting(GameStage stage, SceneObject muffin, Button finish)
    {
        var places = stage.World.Child("Icing places");
        var spawns = Places.Row(MinuteMuffinArt.Frostings.Length, new Vector2(ShelvesAt.X, LowerShelf), 2.4f)
            .Select(at => places.Child("Place", at).Transform).ToArray();
        var templates = Enumerable.Range(0, MinuteMuffinArt.Frostings.Length)
            .Select(index => Standing(stage, $"Icing {index}", MinuteMuffinArt.FrostingBowl(index), 1.6f, order: 20)
                .Require<ScoreDraggableComponent>())
            .ToArray();
        // Reverses the default from Standing: an icing bowl goes back to its place after scoring,
        // while an ingredient stays in the dough.
        foreach (var template in templates)
            template.SkipResetOnScore = false;
        var goal = muffin.Get<DraggableGoalBox>()!;
        var frosting = stage.Add(new E11MinuteMuffinsFrostingStage
        {
            MuffinCustomisation = templates,
            TargetCustomisationParent = muffin.Transform.Find("Icings")!,
            TransformBasedSpawn = places.Add(new TransformBasedSpawn { SpawnLinks = spawns }),
            GreenButton = finish,
            Cupcake = goal,
            StageOpeningVoiceLine = stage.VoicePlayer(MinuteMuffinLines.FrostingTask),
        });
        var nice = stage.VoicePlayer(MinuteMuffinLines.NiceFrosting);
        foreach (var template in templates)
            template.OnScoreSuccess.Plays(nice);
        return frosting;
    }

    private static E11MinuteMuffinsDekoStage AddDecoration(GameStage stage, SceneObject muffin, Button finish)
    {
        var shelf = stage.World.Child("Shelf places").Inactive();
        // Two rows of four give eight places, at heights 1.95 and -0.15. There are eleven
        // templates, six toppings and five funny things, so they cannot all stand there at once.
        var spawns = Places.Row(4, new Vector2(ShelvesAt.X, UpperShelf), 2.1f)
            .Concat(Places.Row(4, new Vector2(ShelvesAt.X, LowerShelf), 2.1f))
            .Select(at => shelf.Child("Place", at).Transform).ToArray();

        E11MinuteMuffinSprinkle Template(string name, Sprite picture, float width)
        {
            var drag = Standing(stage, name, picture, width, order: 20);
            // A missed drop does not send the item back through the scoring component. The
            // sprinkle component receives both the drag and the scoring part, so it can follow
            // either.
            drag.Require<ScoreDraggableComponent>().SkipResetOnFailure = true;
            return drag.SceneObject.Add(new E11MinuteMuffinSprinkle
            {
                ScoreDraggable = drag.Require<ScoreDraggableComponent>(),
                Drag = drag
            });
        }

        return stage.Add(new E11MinuteMuffinsDekoStage
        {
            TransformBasedSpawn = shelf.Add(new TransformBasedSpawn { SpawnLinks = spawns }),
            SprinklePrefabs = [.. Toppings.Select(topping => Template(topping.Name, topping.Picture, 1.5f))],
            SprinkleFunPrefabs = [.. Funny.Select(noun => Template(noun.Picture.Name, noun.Picture, 1.4f))],
            Muffin = muffin.Get<DraggableGoalBox>()!,
            OnTheMuffin = muffin.Transform.Find("Toppings")!,
            FeedbackVO = stage.VoicePlayer([.. MinuteMuffinLines.NiceTopping]),
            FunFeedback = stage.VoicePlayer(MinuteMuffinLines.Funny),
            GreenButton = finish,
            StageOpeningVoiceLine = stage.VoicePlayer(MinuteMuffinLines.DecorationTask),
        });
    }
}

/*
 * Tests that drive a scripted child through single gestures in a running app and check what the
 * app makes of them. Each test builds a catalog of one game around the Table scene, starts it in a
 * play host, lets a moment pass and then plays the gesture. Gesture tests go through a shared
 * helper that equips one object and expects exactly one notice; size tests lay out a thing and a
 * target and compare the journal's small touches with the expected text.
 */
using Korvani.App;
using Korvani.Common.Gameplay.SimpleDraggable;
using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Misc.Components.Swiping;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Input;
using Korvani.Engine.Input;
using Korvani.Episodes.E1.BucketRopeMatching;

namespace Korvani.Playtest.Tests;

/// <summary>Each of the child's gestures is understood by the component that games use for it.</summary>
public sealed class ChildTests
{
    /// <summary>
    /// Starts at zero in each test, because xUnit creates a new instance of the class per test.
    /// Listeners count up instead of setting a flag, so a gesture that fires twice fails as well.
    /// </summary>
    private int _noticed;

    [Fact]
    public void AHoldIsNoticed() => Notices(
        thing => thing.Add(new Holdable { HoldDuration = 1 }).OnFinished.AddListener(() => _noticed++),
        (child, thing) => child.Hold(thing, 1.2f));

    [Fact]
    public void RubbingIsNoticed() => Notices(
        thing => thing.Add(new Shakeable { GestureMinDurationInSeconds = 1 }).OnFinishedShaking.AddListener(() => _noticed++),
        (child, thing) => child.Rub(thing, 2));

    [Fact]
    public void ASwipeIsNoticed() => Notices(
        thing => thing.Add(new Swipeable { InputArea = thing.Require<Collider>() }).OnSwipeEndAction.AddListener(_ => _noticed++),
        (child, thing) => child.Swipe(thing, new Vector2(3, 0)));

    [Fact]
    public void ADragCarriesAThingToItsGoal() => Notices(
        thing =>
        {
            var drag = thing.Add<DraggableEventProvider>();
            // The goal check runs when the drag ends, so the basket can only score once the child
            // has let go.
            drag.OnDragEnd.Wire(thing.Add<ScoreDraggableComponent>(), static self => self.CheckForGoals(true));
            // The variable holds the child "Inside", not the root. Hit box and goal sit at (6, -3)
            // on that child while the gesture names "Basket", so the drag must find its way from
            // the root to what lies beneath it.
            var basket = new SceneObject("Basket").Child("Inside", new Vector2(6, -3));
            basket.HitBox(1, 1);
            basket.Add(new DraggableGoalBox { IsGoalActive = true, ScoringColliders = [thing.Require<Collider>()] })
                .OnGoalScored.AddListener(() => _noticed++);
        },
        (child, thing) => child.Drag(thing, child.Named("Basket")));

    /// <summary>
    /// The box is 1.6 wide and centred on x = 10.2, so it runs from 9.4 to 11; the tap has to land
    /// in the part near 9.4 that is in view.
    /// </summary>
    [Fact]
    public void AThingThatIsHalfOffTheScreenIsTappedWhereItShows() => Notices(
        thing => thing.Add<Tappable>().At(new Vector2(10.2f, 0)).OnTapped.AddListener(() => _noticed++),
        (child, thing) => child.Tap(thing));

    [Fact]
    public void ATapWaitsForInputToBeOn() => Notices(
        thing => thing.Add<Tappable>().OnTapped.AddListener(() => _noticed++),
        (child, thing) =>
        {
            // Input is switched off and its return scheduled before the tap begins. A child that
            // tapped at once would leave the count at zero.
            var input = child.Model<InputService>();
            input.InputEnabled = false;
            Wait.Then(2, input.EnableInput, thing.Lifetime);
            return child.Tap(thing);
        });

    [Fact]
    public void AFigurineHasThreeFeet() => Notices(
        _ => { },
        async (child, thing) =>
        {
            TouchInput.MultiTouchEnabled = true;
            await child.Figurine().Press(thing);
            // Assigned, not counted: no listener is attached here, so the three touches still down
            // after the press are turned into the single notice that the helper expects.
            _noticed = TouchInput.Touches.Count == 3 ? 1 : 0;
        });

    /// <summary>
    /// Each value picks both a layout in Lay and a gesture in the theory. A value without a branch
    /// of its own gets a 0.8 target with a target view and a plain drag to "Target".
    /// </summary>
    public enum Measured
    {
        SmallThingDragged,
        SmallThingRubbed,
        SmallTargetThatTakesTheFinger,
        SmallTargetAimedAt,
        SmallTargetAimedAtAPointOnIt,
        SmallBucketThatWordsAreSortedInto,
        TargetAimedAtNearItsEdge,
        SmallGoalThatTakesAnyOverlap,
        ThingDraggedAsItPopsIn,
    }

    /// <summary>
    /// What the child drags or rubs, and a drop target that takes what is carried only where the finger lets go, are noted when they are
    /// smaller on the screen than a finger, and such a target when the finger lets go on it within half a finger of its edge; a goal
    /// that takes anything overlapping it is not, nor a thing reached for as it pops in, which the child lets come to its size first.
    /// </summary>
    [Theory]
    [InlineData(Measured.SmallThingDragged, "drag World/Thing 0.80 by 0.80")]
    [InlineData(Measured.SmallThingRubbed, "rub World/Thing 0.80 by 0.80")]
    [InlineData(Measured.SmallTargetThatTakesTheFinger, "drop on World/Target 0.80 by 0.80")]
    [InlineData(Measured.SmallTargetAimedAt, "drop on World/Target 0.80 by 0.80")]
    [InlineData(Measured.SmallTargetAimedAtAPointOnIt, "drop on (4.2, 0) on World/Target 0.80 by 0.80")]
    [InlineData(Measured.SmallBucketThatWordsAreSortedInto, "drop on World/BucketSmall 0.80 by 0.80")]
    [InlineData(Measured.TargetAimedAtNearItsEdge, "drop on (4.6, 0.3) on World/Target within half a finger of its edge, at (4.6, 0.3)")]
    [InlineData(Measured.SmallGoalThatTakesAnyOverlap, null)]
    [InlineData(Measured.ThingDraggedAsItPopsIn, null)]
    public void WhatIsSmallerThanAFingerIsNotedWhereTheChildMustHitIt(Measured kind, string? noted)
    {
        var catalog = new Catalog([new OneGame(new TableScene(_ => { }, stage => Lay(stage, kind)))]);
        using var app = new PlayHost().Start(new AppOptions { Catalog = catalog, Scene = "Table" });
        app.Advance(0.2);

        app.Play(child =>
        {
            var thing = child.Named("Thing");
            // The tween starts right before the drag, so the 1.6 box is only 0.16 wide when the
            // child first reaches for it. An empty journal then shows that the child waited.
            if (kind == Measured.ThingDraggedAsItPopsIn)
                _ = thing.Transform.TweenScale(1, 0.4f).From(new Vector3(0.1f));

            // Aimed marks the drop as one that must hit the target with the finger. For the edge
            // case, the target spans x 3.2 to 4.8, so a drop at 4.6 is 0.2 from its side; 4.2 lies
            // inside the small target, which ends at 4.4.
            return kind switch
            {
                Measured.SmallThingRubbed => child.Rub(thing, 0.5f),
                Measured.SmallTargetAimedAt => child.Drag(thing, ((Place)child.Named("Target")).Aimed()),
                Measured.SmallTargetAimedAtAPointOnIt => child.Drag(thing, ((Place)new Vector2(4.2f, 0)).Aimed(child.Named("Target"))),
                Measured.TargetAimedAtNearItsEdge => child.Drag(thing, ((Place)new Vector2(4.6f, 0.3f)).Aimed(child.Named("Target"))),
                Measured.SmallBucketThatWordsAreSortedInto => child.Drag(thing, child.Named(BucketRopeMatchingModel.BucketSmall)),
                _ => child.Drag(thing, child.Named("Target")),
            };
        });

        // Null stands for an empty journal. Otherwise the one note must match in full, so an extra
        // note about the other object fails too.
        Assert.Equal(noted is null ? [] : [noted], app.Journal.SmallTouches);
    }

    /// <summary>
    /// A drop aimed at a spot on a target is let go only where the target is seen: not on the clear corner of its touch area, where
    /// the nearest spot on which the target shows is taken instead.
    /// </summary>
    [Fact]
    public void ADropAimedAtATargetGoesOnlyWhereTheTargetIsSeen()
    {
        var catalog = new Catalog([new OneGame(new TableScene(_ => { }, stage =>
        {
            stage.World.Child("Thing", new Vector2(-4, 0)).HitBox(1.6f, 1.6f).SceneObject.Add<DraggableEventProvider>();
            // The touch area spans 2 to 6 across and -2 to 2 up, but the picture is only 1.4 wide,
            // which leaves a clear margin around it.
            stage.World.Picture(Nouns.Apple.Picture, new Vector2(4, 0), width: 1.4f, name: "Target").SceneObject.HitBox(4, 4);
        }))]);
        using var app = new PlayHost().Start(new AppOptions { Catalog = catalog, Scene = "Table" });
        app.Advance(0.2);
        var corner = new Vector2(5.8f, 1.8f);

        // The corner (5.8, 1.8) is inside the touch area but off the picture, and the refusal
        // surfaces as an exception from Play.
        var refused = Assert.Throws<PlaytestException>(() =>
            app.Play(child => child.Drag(child.Named("Thing"), ((Place)corner).Aimed(child.Named("Target")))));
        Assert.Contains("is not seen there", refused.Message, StringComparison.Ordinal);

        app.Play(async child =>
        {
            var target = child.Named("Target");
            var spot = child.NearestOn(target, corner);
            // Half the picture's width is 0.7, so a spot within 0.75 of the centre is on or right
            // at the picture. The drag that follows passes by not throwing.
            Assert.InRange(Vector2.Distance(spot, new Vector2(4, 0)), 0, 0.75f);
            await child.Drag(child.Named("Thing"), ((Place)spot).Aimed(target));
        });
    }

    private static void Lay(GameStage stage, Measured kind)
    {
        stage.Install<SimpleDraggableInstaller>();
        // Only the object under test is made small, so that a case yields at most one note.
        var thingSize = kind is Measured.SmallThingDragged or Measured.SmallThingRubbed ? 0.8f : 1.6f;
        var thing = stage.World.Child("Thing", new Vector2(-4, 0));
        thing.HitBox(thingSize, thingSize);
        thing.Add<DraggableEventProvider>();
        if (kind == Measured.SmallThingRubbed)
            thing.Add(new Shakeable { GestureMinDurationInSeconds = 1 });

        var targetSize = kind is Measured.ThingDraggedAsItPopsIn or Measured.SmallThingDragged or Measured.SmallThingRubbed
            or Measured.TargetAimedAtNearItsEdge ? 1.6f : 0.8f;
        var target = stage.World.Child(kind == Measured.SmallBucketThatWordsAreSortedInto ? BucketRopeMatchingModel.BucketSmall : "Target",
            new Vector2(4, 0));
        var area = target.HitBox(targetSize, targetSize);
        // An overlap goal gets a goal box. Aimed targets and the bucket stay bare, so their notes
        // come from the aim or the bucket's name and not from a component. The remaining cases get
        // a target view that takes the drop.
        if (kind == Measured.SmallGoalThatTakesAnyOverlap)
            target.Add(new DraggableGoalBox { IsGoalActive = true, ScoringColliders = [thing.Require<Collider>()] });
        else if (kind is not (Measured.SmallTargetAimedAt or Measured.SmallTargetAimedAtAPointOnIt
            or Measured.SmallBucketThatWordsAreSortedInto or Measured.TargetAimedAtNearItsEdge))
            target.Add(new SimpleDraggableTargetView { Collider2D = area });
    }

    /// <summary>
    /// Equips the thing while the scene is built, so listeners are in place before the gesture. The
    /// second advance gives late events time to arrive before the count is checked.
    /// </summary>
    private void Notices(Action<SceneObject> equip, Func<Child, SceneObject, Task> gesture)
    {
        var catalog = new Catalog([new OneGame(new TableScene(equip))]);
        using var app = new PlayHost().Start(new AppOptions { Catalog = catalog, Scene = "Table" });
        app.Advance(0.2);

        app.Play(child => gesture(child, child.Named("Thing")));
        app.Advance(0.2);

        Assert.Equal(1, _noticed);
    }

    /// <summary>
    /// When a layout is given, equip is never called, which is why those callers pass an empty one.
    /// Without it, the scene holds a single "Thing" with a 1.6 hit box.
    /// </summary>
    private sealed class TableScene(Action<SceneObject> equip, Action<GameStage>? lay = null) : MiniGameScene
    {
        public override Line Title { get; } = new(de: "Tisch", en: "Table");

        public override Sprite Thumbnail => Nouns.Apple.Picture;

        public override Skill Skill => Skill.Logic;

        protected override void Build(GameStage stage)
        {
            if (lay is not null)
                lay(stage);
            else
                equip(stage.World.Child("Thing").HitBox(1.6f, 1.6f).SceneObject);
        }
    }
}

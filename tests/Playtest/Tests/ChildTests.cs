using Korvani.App;
using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Misc.Components.Swiping;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Input;
using Korvani.Engine.Input;

namespace Korvani.Playtest.Tests;

/// <summary>Each of the child's gestures is understood by the component that games use for it.</summary>
public sealed class ChildTests
{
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
            drag.OnDragEnd.Wire(thing.Add<ScoreDraggableComponent>(), static self => self.CheckForGoals(true));
            var basket = new SceneObject("Basket").Child("Inside", new Vector2(6, -3));
            basket.HitBox(1, 1);
            basket.Add(new DraggableGoalBox { IsGoalActive = true, ScoringColliders = [thing.Require<Collider>()] })
                .OnGoalScored.AddListener(() => _noticed++);
        },
        (child, thing) => child.Drag(thing, child.Named("Basket")));

    [Fact]
    public void AThingThatIsHalfOffTheScreenIsTappedWhereItShows() => Notices(
        thing => thing.Add<Tappable>().At(new Vector2(10.2f, 0)).OnTapped.AddListener(() => _noticed++),
        (child, thing) => child.Tap(thing));

    [Fact]
    public void ATapWaitsForInputToBeOn() => Notices(
        thing => thing.Add<Tappable>().OnTapped.AddListener(() => _noticed++),
        (child, thing) =>
        {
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
            _noticed = TouchInput.Touches.Count == 3 ? 1 : 0;
        });

    private void Notices(Action<SceneObject> equip, Func<Child, SceneObject, Task> gesture)
    {
        var catalog = new Catalog([new OneGame(new TableScene(equip))]);
        using var app = new PlayHost().Start(new AppOptions { Catalog = catalog, Scene = "Table" });
        app.Advance(0.2);

        app.Play(child => gesture(child, child.Named("Thing")));
        app.Advance(0.2);

        Assert.Equal(1, _noticed);
    }

    private sealed class TableScene(Action<SceneObject> equip) : MiniGameScene
    {
        public override Line Title { get; } = new(de: "Tisch", en: "Table");

        public override Sprite Thumbnail => Nouns.Apple.Picture;

        public override Skill Skill => Skill.Logic;

        protected override void Build(GameStage stage) => equip(stage.World.Child("Thing").HitBox(1.6f, 1.6f).SceneObject);
    }
}

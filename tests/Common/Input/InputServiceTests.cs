using Korvani.Common.Gameplay.InteractableObject;
using Korvani.Common.Misc.Components.Swiping;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Input;
using Korvani.Engine.Input;
using Korvani.Engine.Physics;
using static Korvani.Common.Tests.Input.InputHost;

namespace Korvani.Common.Tests.Input;

public sealed class InputServiceTests : IDisposable
{
    private static readonly Vector3 Right = new(6, 0, 0);

    private readonly InputHost _host = new();
    private readonly List<string> _heard = [];

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("cancelled", "down up down up")]
    [InlineData("lifted while off", "down up down up")]
    [InlineData("reset", "down down up")]
    public void AnUnfinishedPressDoesNotSwallowTheNext(string how, string expected)
    {
        var input = _host.Input;
        _host.Play(_ => Thing("Ball"));
        input.OnMouseDownEvent.Subscribe(_ => _heard.Add("down"));
        input.OnMouseUpEvent.Subscribe(_ => _heard.Add("up"));
        var pointer = InputQueue.Current.NewPointer();
        InputQueue.Current.Press(pointer, new Vector2(640, 360));
        _host.Step(3);

        input.InputEnabled = how != "lifted while off";
        if (how == "reset")
            input.ResetInputState();
        InputQueue.Current.Cancel(pointer);
        _host.Step(3);
        Assert.Equal(!input.InputEnabled, input.IsMouseDown.Value);
        input.EnableInput();
        _host.Tap(Right);

        Assert.Equal(expected, string.Join(' ', _heard));
    }

    [Fact]
    public void AListenerOfTheReleaseMayForceOne()
    {
        _host.Play(_ => Thing("Ball"));
        _host.Input.OnMouseUpEvent.Subscribe(_ =>
        {
            _heard.Add("up");
            _host.Input.DisableInput(shouldForceMouseUp: true);
        });
        _host.Tap(Right);
        Assert.Single(_heard);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyContinuousInputHitsWhatAJumpSkips(bool isContinuous)
    {
        var thing = _host.Play(_ => Thing("Thin", size: 0.6f));
        _host.Input.UseContinuousInput = isContinuous;
        _host.Run(async () =>
        {
            await _host.Finger.DownWorld(-Right);
            await Wait.Frames(2);
            await _host.Finger.MoveWorld(Right);
        });
        Assert.Equal(isContinuous, _host.Input.ObjectsSwipedOver.Holds(thing));
        Assert.Equal(12, _host.Input.GetPathLength(), 0.1f);
    }

    [Fact]
    public void TapsHonourTheFrontTheCooldownAndTheAllowedKinds()
    {
        _host.Play(_ => (Listen(Thing("back")), Listen(Thing("front"))));
        _host.Tap(Vector3.Zero);
        _host.Tap(Vector3.Zero);
        _host.Advance(2);
        _host.Drag(Vector3.Zero, Right, Vector3.Zero);
        _host.Input.SupportedInputTypes &= ~InputType.Tap;
        _host.Tap(Vector3.Zero);
        Assert.Equal(["back", "front", "front on top"], _heard.Order());

        Tappable Listen(SceneObject thing)
        {
            var tappable = thing.Add(new Tappable { CoolDown = 1 });
            tappable.OnTapped.AddListener(() => _heard.Add(thing.Name));
            tappable.OnTappedTop.AddListener(() => _heard.Add($"{thing.Name} on top"));
            return tappable;
        }
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void TwoShortHoldsAddUpUnlessTheHoldMustBeContinuous(bool isContinuous, bool finishes)
    {
        var holdable = _host.Play(_ => Thing("Egg").Add(new Holdable { HoldDuration = 2, IsContinuous = isContinuous }));
        _host.Hold(Vector3.Zero, 1.3f);
        _host.Hold(Vector3.Zero, 1.3f);
        Assert.Equal(finishes, holdable.IsFinished);
    }

    [Fact]
    public void RubbingFinishesAShakeAndRestingDoesNot()
    {
        var shakeable = _host.Play(_ => Thing("Lamp", size: 4).Add(new Shakeable { GestureMinDurationInSeconds = 1 }));
        shakeable.OnFinishedShaking.AddListener(() => _heard.Add("shaken"));
        _host.Hold(Vector3.Zero, 2);
        Assert.Empty(_heard);
        _host.Drag([.. Enumerable.Range(0, 12).Select(i => new Vector3(i % 2 == 0 ? -1 : 1, 0, 0))]);
        Assert.NotEmpty(_heard);
    }

    [Fact]
    public void ASwipeReportsItsDirectionOnlyFromItsArea()
    {
        var swipeable = _host.Play(_ => Thing("Card").Add(new Swipeable { InputArea = Scenes.Find<Collider>() }));
        swipeable.OnSwipeEndAction.AddListener(direction => _heard.Add(direction.ToString()));
        _host.Drag(Vector3.Zero, Right);
        _host.Drag(Vector3.Zero, new Vector3(1, -4, 0));
        _host.Drag(Right, Vector3.Zero);
        _host.Tap(Vector3.Zero);
        Assert.Equal(["Right", "Down", "None"], _heard);
    }

    [Fact]
    public void SceneryReactsOnceToEachTapOrSwipe()
    {
        var provider = new InteractableObjectUpdatedProvider(CancellationToken.None);
        provider.InteractableObjectActivated.Subscribe(_heard.Add);
        _host.Play(context =>
        {
            context.Require<SceneInstaller>().Bindings += installer => installer.Install(provider);
            return Thing("Bush").Add(new InteractableObjectView { GesturesToReactTo = [GestureType.Tap, GestureType.Swipe] });
        });
        _host.Tap(Vector3.Zero);
        _host.Tap(Right);
        _host.Drag(-Right, Right);
        Assert.Equal(["Bush", "Bush"], _heard);
    }
}

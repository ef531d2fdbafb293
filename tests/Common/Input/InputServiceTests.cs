/*
 * Drives the input service and the gesture components above it with simulated fingers, and checks
 * what they report. Each test opens a small scene through the host, sends gestures, then compares
 * the words its listeners collected in _heard or the state of the service or component. Things
 * stand at the origin, two units wide unless a size is given, so a tap at Right, six units off,
 * misses them. xUnit makes a new instance for each case, so no case sees another's list or host.
 */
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

    private readonly List<string> _heard = [];

    // Made on first use, since a host must begin inside the test method.
    private InputHost Host => field ??= new();

    public void Dispose() => Host.Dispose();

    /// <summary>
    /// However a press ends, the next tap must be heard in full. A cancelled press sends its up. A
    /// service that is off misses the lift and counts the mouse as down until it is enabled again,
    /// so the owed up comes before the tap's own down. A reset drops the press without an up, hence
    /// two downs in a row.
    /// </summary>
    [Theory]
    [InlineData("cancelled", "down up down up")]
    [InlineData("lifted while off", "down up down up")]
    [InlineData("reset", "down down up")]
    public void AnUnfinishedPressDoesNotSwallowTheNext(string how, string expected)
    {
        var input = Host.Input;
        Host.Play(_ => Thing("Ball"));
        input.OnMouseDownEvent.Subscribe(_ => _heard.Add("down"));
        input.OnMouseUpEvent.Subscribe(_ => _heard.Add("up"));
        var pointer = InputQueue.Current.NewPointer();
        InputQueue.Current.Press(pointer, new Vector2(640, 360));
        Host.Step(3);

        input.InputEnabled = how != "lifted while off";
        if (how == "reset")
            input.ResetInputState();
        InputQueue.Current.Cancel(pointer);
        Host.Step(3);
        // Input is off in the second case alone, so this expects a press still held there and none
        // in the other two.
        Assert.Equal(!input.InputEnabled, input.IsMouseDown.Value);
        input.EnableInput();
        Host.Tap(Right);

        Assert.Equal(expected, string.Join(' ', _heard));
    }

    [Fact]
    public void AListenerOfTheReleaseMayForceOne()
    {
        Host.Play(_ => Thing("Ball"));
        // Forcing a release from inside the release event must not raise the event again, or the
        // listener would call itself and "up" would be heard more than once.
        Host.Input.OnMouseUpEvent.Subscribe(_ =>
        {
            _heard.Add("up");
            Host.Input.DisableInput(shouldForceMouseUp: true);
        });
        Host.Tap(Right);
        Assert.Single(_heard);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyContinuousInputHitsWhatAJumpSkips(bool isContinuous)
    {
        // The finger jumps from x = -6 to x = 6 in one move, while the thing reaches only from
        // -0.3 to 0.3. It is hit only if places between the two ends are sampled; the path
        // measures 12 either way.
        var thing = Host.Play(_ => Thing("Thin", size: 0.6f));
        Host.Input.UseContinuousInput = isContinuous;
        Host.Run(async () =>
        {
            await Host.Finger.DownWorld(-Right);
            await Wait.Frames(2);
            await Host.Finger.MoveWorld(Right);
        });
        Assert.Equal(isContinuous, Host.Input.ObjectsSwipedOver.Holds(thing));
        Assert.Equal(12, Host.Input.GetPathLength(), 0.1f);
    }

    /// <summary>
    /// Continuous input reports the finger where it is once a move has been sampled: the last sample, up to its spacing short of the
    /// finger, was left as the finger's place, so that what followed the finger sat behind it until the next move, and for good once
    /// it stopped. Between, the samples come in order along the way.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(0.4f)]
    public void ContinuousInputEndsEachMoveWhereTheFingerIs(float across)
    {
        Host.Play(_ => Thing("Thin", size: 0.6f));
        Host.Input.UseContinuousInput = true;
        List<float> followed = [];
        Host.Input.MouseWorldPosition.Subscribe(at => followed.Add(at.X));
        Vector3 atTheEnd = default;
        Host.Run(async () =>
        {
            await Host.Finger.DownWorld(-Right);
            await Wait.Frames(2);
            // Drops what the press reported, so that the order checked below is that of the move
            // alone.
            followed.Clear();
            await Host.Finger.MoveWorld(-Right + new Vector3(across, 0, 0));
            // Read before the finger lifts, so that the release cannot supply the final place.
            atTheEnd = Host.Input.MouseWorldPosition.Value;
            await Host.Finger.Up();
        });

        Assert.True(atTheEnd.IsNear(-Right + new Vector3(across, 0, 0), 0.01f), $"The finger was reported at {atTheEnd}.");
        Assert.Equal(followed.Order(), followed);
    }

    /// <summary>
    /// A stroke measures as far as the finger went, from where it came down to where it lifted, though its points lie more than half a
    /// unit apart: along the points alone, a stroke of 1.1 measured 0.75 and was taken for a tap. A press that never moved measures 0;
    /// a bent stroke cuts its corner between two points.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(1.1f, 0, 1.1f, 0.02f)]
    [InlineData(3.3f, 0, 3.3f, 0.02f)]
    [InlineData(0.6f, 0.7f, 1.3f, 0.15f)]
    public void AStrokeMeasuresAsFarAsTheFingerWent(float across, float up, float expected, float tolerance)
    {
        Host.Play(_ => Thing("Ball"));
        var (corner, end) = (new Vector3(across, 0, 0), new Vector3(across, up, 0));
        var during = 0f;
        // The length must be complete when the release is announced and still readable afterwards,
        // so it is taken here and again at the end.
        Host.Input.OnMouseUpEvent.Subscribe(_ => during = Host.Input.StrokeLength);
        // Distinct removes repeated points: 0 and 0 leave one point and no move, 1.1 and 0 leave
        // two, and 0.6 and 0.7 keep all three, a way of 0.6 + 0.7 = 1.3.
        Host.Drag([.. new[] { Vector3.Zero, corner, end }.Distinct()]);

        Assert.Equal(expected, during, tolerance);
        Assert.Equal(expected, Host.Input.StrokeLength, tolerance);
        Assert.True(Host.Input.StrokeEnd.IsNear(end, 0.01f), $"the stroke ends at {Host.Input.StrokeEnd}");
    }

    [Fact]
    public void TapsHonourTheFrontTheCooldownAndTheAllowedKinds()
    {
        // Both lie on the same spot, and the one built second counts as the front. A tap reaches
        // both, but only the front one hears that it was on top.
        Host.Play(_ => (Listen(Thing("back")), Listen(Thing("front"))));
        Host.Tap(Vector3.Zero);
        // Falls within the one-second cooldown of the first tap, so it adds nothing.
        Host.Tap(Vector3.Zero);
        Host.Advance(2);
        // Ends where it began, yet must not pass for a tap. The cooldown has run out by now, so it
        // cannot be what keeps the things silent.
        Host.Drag(Vector3.Zero, Right, Vector3.Zero);
        Host.Input.SupportedInputTypes &= ~InputType.Tap;
        Host.Tap(Vector3.Zero);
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
        // Each hold lasts 1.3 of the 2 seconds needed. Together they make 2.6, which is enough
        // only when progress outlives the lift between them.
        var holdable = Host.Play(_ => Thing("Egg").Add(new Holdable { HoldDuration = 2, IsContinuous = isContinuous }));
        Host.Hold(Vector3.Zero, 1.3f);
        Host.Hold(Vector3.Zero, 1.3f);
        Assert.Equal(finishes, holdable.IsFinished);
    }

    [Fact]
    public void RubbingFinishesAShakeAndRestingDoesNot()
    {
        var shakeable = Host.Play(_ => Thing("Lamp", size: 4).Add(new Shakeable { GestureMinDurationInSeconds = 1 }));
        shakeable.OnFinishedShaking.AddListener(() => _heard.Add("shaken"));
        // Two seconds exceed the one-second minimum, so only the lack of movement keeps the shake
        // from finishing.
        Host.Hold(Vector3.Zero, 2);
        Assert.Empty(_heard);
        Host.Drag([.. Enumerable.Range(0, 12).Select(i => new Vector3(i % 2 == 0 ? -1 : 1, 0, 0))]);
        Assert.NotEmpty(_heard);
    }

    [Fact]
    public void ASwipeReportsItsDirectionOnlyFromItsArea()
    {
        // Thing has already built the card when the initializer runs, so Find can see its
        // collider.
        var swipeable = Host.Play(_ => Thing("Card").Add(new Swipeable { InputArea = Scenes.Find<Collider>() }));
        swipeable.OnSwipeEndAction.AddListener(direction => _heard.Add(direction.ToString()));
        Host.Drag(Vector3.Zero, Right);
        Host.Drag(Vector3.Zero, new Vector3(1, -4, 0));
        // Starts outside the card and ends on it, so it reports nothing. The tap that follows
        // starts inside and reports None.
        Host.Drag(Right, Vector3.Zero);
        Host.Tap(Vector3.Zero);
        Assert.Equal(["Right", "Down", "None"], _heard);
    }

    [Fact]
    public void SceneryReactsOnceToEachTapOrSwipe()
    {
        var provider = new InteractableObjectUpdatedProvider(CancellationToken.None);
        provider.InteractableObjectActivated.Subscribe(_heard.Add);
        Host.Play(context =>
        {
            context.Require<SceneInstaller>().Bindings += installer => installer.Install(provider);
            return Thing("Bush").Add(new InteractableObjectView { GesturesToReactTo = [GestureType.Tap, GestureType.Swipe] });
        });
        Host.Tap(Vector3.Zero);
        Host.Tap(Right);
        // Crosses the bush in one stroke and adds a single "Bush"; the other comes from the first
        // tap, as the second one misses.
        Host.Drag(-Right, Right);
        Assert.Equal(["Bush", "Bush"], _heard);
    }
}

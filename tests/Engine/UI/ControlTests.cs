/*
 * Drives buttons, toggles, sliders, scroll views and text fields with simulated touches and keys,
 * and checks the state and the events that come of it. A test builds its controls on the canvas of
 * a new UiStage, runs a gesture or queues input, lets frames pass and then reads the control.
 * Places are given in canvas units from the centre, which UiStage.At turns into the screen pixels
 * that a finger needs.
 */
using Korvani.Engine.Input;
using Korvani.Engine.UI;
using static Korvani.Engine.Tests.UI.UiStage;

namespace Korvani.Engine.Tests.UI;

public sealed class ControlTests
{
    [Theory]
    [InlineData("plain", 1)]
    [InlineData("overlay", 1)]
    [InlineData("tilted camera", 1)]
    [InlineData("behind a label", 1)]
    [InlineData("behind a panel", 0)]
    [InlineData("behind another canvas", 0)]
    [InlineData("clipped away", 0)]
    [InlineData("in a disabled group", 0)]
    [InlineData("events off", 0)]
    public void ATapReachesAButtonThroughItsIconUnlessSomethingIsInTheWay(string situation, int expected)
    {
        using var ui = new UiStage();
        var frame = ui.Root.Child("Frame", new(100, 100));
        // The button lies wholly outside its frame, which spans 50 units either side of the centre
        // while the button spans 300 to 500. A clip on the frame therefore cuts it away, and
        // without one it can still be tapped.
        var button = frame.Child("Button", new(200, 100), new(400, 0)).Add(new Button());
        // The icon is the image under the finger, so a click has to pass from this child up to the
        // Button on its parent.
        ui.Panel("Icon", new(80, 80), parent: button.UiRect);
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        // The arms run for their effects alone. The cast in the last one gives the switch the type
        // object, without which arms of such different types would not compile. An image blocks
        // the tap even at an alpha of 0, while a label lets it through.
        _ = situation switch
        {
            "overlay" => ui.Canvas.Mode = CanvasMode.Overlay,
            "tilted camera" => (ui.Camera.IsOrthographic, ui.Camera.Transform.EulerAngles) = (false, new Vector3(40, 20, 0)),
            "behind a label" => ui.Root.Child("Text").Stretch().Add(new Label()),
            "behind a panel" => ui.Root.Child("Veil").Stretch().Add(new Image { Alpha = 0 }),
            "behind another canvas" => Canvas.Create().UiRect.Add(new Image()),
            "clipped away" => frame.Add(new RectClip()),
            "in a disabled group" => frame.Add(new UiGroup { Interactable = false }),
            "events off" => UiEvents.Enabled = false,
            _ => (object)situation,
        };
        ui.Step();

        ui.Tap(button.UiRect);

        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void AButtonIsClickedOnceByAWholeHandAndNotByAFingerThatSlipsOff()
    {
        using var ui = new UiStage();
        var button = ui.Panel("Button", new(900, 900)).Add(new Button());
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);

        // The button reaches 450 units from its centre, so a finger lifted at 800 has left it and
        // the press must end without a click.
        ui.Run(() => ui.Finger.Drag(ui.At(0, 0), ui.At(800, 0)));
        Assert.Equal((0, false), (clicks, button.IsPressed));

        // The wait starts before the tap, so that the tap's click can complete it.
        var clicked = button.OnClickAsync();
        ui.Run(() => Finger.Figurine().Tap(ui.At(0, 0)));
        Assert.Equal((1, true), (clicks, clicked.IsCompletedSuccessfully));
    }

    [Fact]
    public void ASetOfTogglesAlwaysKeepsOneChoice()
    {
        using var ui = new UiStage();
        var set = ui.Root.Add(new ToggleSet());
        var left = ui.Panel("Left", new(100, 100), new(-200, 0)).Add(new Toggle { Group = set, IsOn = true });
        var right = ui.Panel("Right", new(100, 100), new(200, 0)).Add(new Toggle { Group = set });
        List<bool> heard = [];
        // Left is already on when this listener is added, so what it hears is the switch to off
        // that the first tap on Right causes.
        left.OnValueChanged.AddListener(heard.Add);

        ui.Tap(right.UiRect);
        // Tapping the toggle that is on leaves it on, as its set would otherwise have no choice,
        // and raises no further event on Left.
        ui.Tap(right.UiRect);

        Assert.Equal((false, true), (left.IsOn, right.IsOn));
        Assert.Equal([false], heard);
    }

    [Fact]
    public void ASliderFollowsTheFingerInWholeSteps()
    {
        using var ui = new UiStage();
        var track = ui.Panel("Track", new(1000, 60));
        var fill = track.Child("Fill").Stretch();
        var slider = track.Add(new Slider { Value = 2, MaxValue = 10, WholeNumbers = true, Fill = fill });
        Assert.Equal(200, fill.Size.X, 0.01f);

        // The finger ends 720 units along a track of 1000, which is 7.2 of 10 and becomes 7, so
        // the fill is 700 wide. It also ends 200 units above a track only 60 high, and the slider
        // follows it there.
        ui.Run(() => ui.Finger.Drag(ui.At(-300, 0), ui.At(220, 200)));

        Assert.Equal(7, slider.Value);
        Assert.Equal(700, fill.Size.X, 0.01f);
    }

    [Theory]
    [InlineData(ScrollEdges.Elastic, true)]
    [InlineData(ScrollEdges.Clamped, false)]
    public void AScrollViewTakesOverDragsFromItsButtonsCoastsAndComesToRestAtItsEnds(ScrollEdges edges, bool stretches)
    {
        using var ui = new UiStage();
        var view = ui.Panel("View", new(600, 600));
        var content = view.Child("Content", new(600, 3000), anchor: Anchors.Top);
        var scroll = view.Add(new ScrollView { Content = content, Horizontal = false, Edges = edges });
        // The button covers the whole content, so the drags below start on it. A click would log
        // an error, which this test does not expect.
        content.Child("Button").Stretch().Add(new Image()).UiRect.Add(new Button()).OnClick.AddListener(() => Log.Error("Clicked"));

        ui.Run(() => ui.Finger.Down(ui.At(0, 200)));
        // The content rests at its top, so a pull of 400 downwards has nowhere to go: elastic
        // edges give way by part of it, clamped ones by none. The 50 sideways must have no effect.
        ui.Run(() => ui.Finger.Slide(ui.At(50, -200)));
        Assert.Equal(stretches, content.AnchoredPosition.Y is < -100 and > -200);
        ui.Run(ui.Finger.Up);
        ui.Advance(2);
        AssertNear(Vector2.Zero, content.AnchoredPosition, 0.1f);

        ui.Run(() => ui.Finger.Drag(ui.At(0, -200), ui.At(0, 200)));
        var released = content.AnchoredPosition.Y;
        ui.Advance(5);
        // The drag moves the content by 400 and the coast must add at least 50 more. The end is at
        // 2400, the content's 3000 less the view's 600.
        Assert.InRange(content.AnchoredPosition.Y, Math.Max(400, released + 50), 2400);

        scroll.VerticalNormalizedPosition = 0;
        AssertNear(new(0, 2400), content.AnchoredPosition);
        // A position of 0 is the bottom end, so a wheel turn upwards has room to move the content
        // back by one ScrollSensitivity.
        InputQueue.Current.Scroll(Vector2.UnitY);
        ui.Step(2);
        AssertNear(new(0, 2400 - scroll.ScrollSensitivity), content.AnchoredPosition);
    }

    /// <summary>An item is brought into the view by the least move, which stops a coast, and the content's end
    /// stays at the view's.</summary>
    [Fact]
    public void AScrollViewRevealsAnItemByTheLeastMove()
    {
        using var ui = new UiStage();
        var view = ui.Panel("View", new(600, 600));
        var content = view.Child("Content", new(600, 3000), anchor: Anchors.Top);
        var scroll = view.Add(new ScrollView { Content = content, Horizontal = false });
        List<float> tops = [];
        // An item's y counts from the content's centre, 1500 below its top. Item 1200 spans 250 to
        // 350 and is in view at once, so the content stays at 0. Item 0 spans 1450 to 1550 and
        // needs 1550 - 600 = 950. Going back, item 1200 needs its top at 250, and item -1450 ends
        // at 3000, which gives 2400.
        foreach (var y in new[] { 1200, 0, 1200, -1450 })
        {
            // The velocity is set anew each time, so that the first reveal, which moves nothing,
            // must stop a coast too.
            scroll.Velocity = new Vector2(0, 500);
            scroll.Reveal(content.Child($"Item{y}", new(600, 100), new(0, y)));
            tops.Add(MathF.Round(content.AnchoredPosition.Y, 2));
            Assert.Equal(Vector2.Zero, scroll.Velocity);
        }

        Assert.Equal([0, 950, 250, 2400], tops);
    }

    /// <summary>
    /// The limit of five characters drops the y of the first case. In the last one the letter, the
    /// second point and the late minus are refused without using up the limit, or the 5 would be
    /// lost.
    /// </summary>
    [Theory]
    [InlineData(TextContent.Any, "<b>x y", "<b>x ", "<b>x ")]
    [InlineData(TextContent.Password, "abc", "abc", "•••")]
    [InlineData(TextContent.DecimalNumber, "-1.a.5-", "-1.5", "-1.5")]
    public void AFieldTakesTypingOnlyWhileItIsSelected(TextContent content, string typed, string text, string shown)
    {
        using var ui = new UiStage();
        var box = ui.Panel("Field", new(600, 80));
        var label = box.Child("Text").Stretch().Add(new Label());
        var field = box.Add(new TextField { Label = label, Content = content, CharacterLimit = 5 });
        List<string> ended = [];
        field.OnEndEdit.AddListener(ended.Add);

        Type("1");
        ui.Tap(box);
        Type("2");
        // The key is only queued here. It is handled in the frames that the next Type runs, ahead
        // of the new text, so it removes the 2.
        InputQueue.Current.PressKey(Key.Backspace);
        Type(typed);
        // A tap on the empty canvas ends the edit, so the 3 typed afterwards must reach neither
        // the field nor the list of ended edits.
        ui.Run(() => ui.Finger.Tap(ui.At(0, 400)));
        Type("3");

        Assert.Equal([text], ended);
        Assert.Equal((text, shown, false), (field.Text, label.Text, Keyboard.WantsText));

        void Type(string keys)
        {
            InputQueue.Current.Type(keys);
            ui.Step(2);
        }
    }
}

/*
 * Puts one widget at a time into a scene, works it with a simulated finger or by direct calls,
 * lets frames pass and checks what it reports and where it comes to rest. NewScreen and Panel
 * build the canvas and the panes that most of these scenes start from.
 */
using Korvani.Common.Enums;
using Korvani.Common.Tests.Support;
using Korvani.Common.UI.Buttons;
using Korvani.Common.UI.Generic;
using Korvani.Common.UI.InformationBox;
using Korvani.Common.UI.Reels;
using Korvani.Common.UI.Scrolling;
using Korvani.Engine.Drawing;
using Korvani.Engine.Platform;
using Korvani.Engine.UI;

namespace Korvani.Common.Tests.UI;

public sealed class WidgetTests
{
    /// <summary>
    /// The two durations lie on either side of the time a hold takes, and the four seconds after
    /// the release would bring out a second, late event.
    /// </summary>
    [Theory]
    [InlineData(1, "clicked")]
    [InlineData(3.5f, "held")]
    public void AHoldButtonTellsAClickFromAHold(float seconds, string expected)
    {
        using var host = new TestHost();
        var area = host.Open(() => Panel(NewScreen(), new(300)));
        var button = area.Add(new HoldButton { ProgressBars = [area.Require<Image>()] });
        List<string> heard = [];
        button.OnButtonClicked += () => heard.Add("clicked");
        button.OnButtonHeld += () => heard.Add("held");

        host.Run(() => new Finger().Hold(area.ScreenCenter, seconds));
        host.Advance(4);

        Assert.Equal([expected], heard);
        Assert.Equal(0, button.ProgressBars[0].FillAmount);
    }

    [Fact]
    public void APulseThatWaitsBeatsAndRestsInStepsAndATimedOneBeatsOnAndOn()
    {
        using var host = new TestHost();
        var pulse = host.Open(() => new SceneObject("Help").Add(new Pulsate { Rest = 1 }));
        pulse.StartPulsating();
        var waiting = Scales(pulse, seconds: 4);
        pulse.StopPulsating();
        pulse.PulsateTimes(4);
        var timed = Scales(pulse, seconds: 2);
        host.Advance(0.5);

        // A beat of a second and a rest of a second, the size stepping by hundredths, so that most frames paint nothing new.
        Assert.InRange(waiting.Max(), 1.29f, 1.31f);
        Assert.All(waiting, scale => Assert.Equal(MathF.Round(scale, 2), scale, 0.0001f));
        // Four seconds hold two beats, so each may change the size 10 to 26 times.
        Assert.InRange(Changes(waiting), 2 * 10, 2 * 26);
        // Frames times frame duration gives seconds. The rest may measure up to 0.4 above its one
        // second, as a size rounded to 1 at a beat's ends counts as rest too; a timed pulse has
        // just those ends.
        Assert.InRange(LongestRest(waiting) * Runtime.FrameDuration, 1, 1.4);
        Assert.InRange(LongestRest(timed) * Runtime.FrameDuration, 0, 0.4);
        Assert.Equal(1, pulse.Transform.LocalScale.X);

        // Taking a sample also moves the host on by a frame, and the list is filled before the
        // call returns, so the calls must stay in order with the starts and stops.
        List<float> Scales(Pulsate pulsing, float seconds) => [.. Enumerable.Range(0, (int)(seconds * Runtime.FramesPerSecond)).Select(_ =>
        {
            host.Step();
            return pulsing.Transform.LocalScale.X;
        })];

        static int Changes(List<float> scales) => scales.Zip(scales.Skip(1)).Count(pair => pair.First != pair.Second);

        // Sizes 1, 1, 1.1, 1 give runs of 1, 2, 0, 1 and so a longest of 2. The exact comparison
        // with 1 works because the sizes are rounded.
        static int LongestRest(List<float> scales) => scales.Aggregate((Run: 0, Longest: 0), (rest, scale) =>
            scale == 1 ? (rest.Run + 1, Math.Max(rest.Longest, rest.Run + 1)) : (0, rest.Longest)).Longest;
    }

    [Theory]
    [InlineData(-100, 0, true)]
    [InlineData(100, 0, false)]
    [InlineData(0, 100, false)]
    public void AStripAtItsStartHandsThePageWhatItCannotUse(float x, float y, bool stripMoves)
    {
        using var host = new TestHost();
        var (page, strip) = host.Open(() =>
        {
            var outer = Panel(NewScreen(), new(800));
            var sheet = outer.Child("Sheet", new(2000));
            var inner = Panel(sheet, new(400));
            // Shifted by 300, the row of 1000 has its left edge at -200, that of the window of
            // 400: the strip stands at its start and can scroll one way.
            var row = inner.Child("Row", new(1000, 400), new(300, 0));
            return (sheet, inner.Add(new NestedScrollRect { Content = row, Vertical = false, ForwardUnusedEventsToContainer = true }));
        });
        page.Parent!.Add(new ScrollView { Content = page });

        host.Run(() => new Finger().Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(x, y)));

        Assert.Equal(stripMoves, strip.HorizontalNormalizedPosition > 0);
        Assert.Equal(stripMoves, page.AnchoredPosition == Vector2.Zero);
    }

    [Fact]
    public void AYearReelFindsAValueAndSnapsToTheNextAfterADrag()
    {
        using var app = new AppHost();
        var reel = app.OpenScene(_ =>
        {
            var window = Panel(NewScreen(), new(300));
            var column = window.Child("Years", new(300, 500));
            column.Add(new ColumnLayout());
            for (var i = 0; i < 5; i++)
                column.Child("Year", new(300, 100)).Add(new Label()).SceneObject.Add<UIIntTextReelElement>();
            // Centring the first or last year takes a shift of 200, while edges that held the
            // column of 500 to the window of 300 would allow 100.
            window.Add(new ScrollView { Content = column, Horizontal = false, Edges = ScrollEdges.Unrestricted });
            return window.Add(new UIYearReel { Scroll = window.Add(new CustomMagneticFiniteScroll()) });
        });

        reel.SetElementToFocus(Time.UtcNow.Year - 4);
        app.Step(3);
        // Eighty of a year's 100 is past halfway, so the reel settles on the neighbour, not back
        // where it was.
        app.Run(() => new Finger().Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(0, 80)));
        app.Advance(1);

        Assert.Equal(Time.UtcNow.Year - 3, reel.FocusedReelElement!.IntValue);
        Assert.Equal(0, reel.FocusedReelElement.UiRect.WorldCenter.Y, 0.01f);
    }

    [Fact]
    public void AnEndlessStripSettlesAnItemOnItsPivot()
    {
        using var host = new TestHost();
        var strip = host.Open(() =>
        {
            var window = Panel(NewScreen(), new(800, 200));
            var row = window.Child("Row", new(1000, 200));
            for (var i = 0; i < 5; i++)
                row.Child("Item", new(200), new(i * 200 - 400, 0));
            window.Add(new ScrollView { Content = row, Vertical = false });
            return window.Add(new CustomMagneticInfiniteScroll { Pivot = window.Child("Pivot", new(200)) });
        });
        List<SceneObject> selected = [];
        strip.OnNewSelect.AddListener(selected.Add);

        host.Advance(0.5);
        // A drag of 500 is two and a half items, which leaves the pivot between two; the strip has
        // to settle by itself and report a single choice.
        host.Run(() => new Finger().Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(500, 0)));
        host.Advance(5);

        Assert.Equal(0, Assert.Single(selected).Transform.Position.X, 0.01f);
    }

    [Fact]
    public void TheInformationBoxComesHomeAndItsMarkRegainsItsColour()
    {
        using var app = new AppHost();
        var mark = app.OpenScene(context =>
        {
            context.Add<InformationBoxMonoInstaller>();
            var panel = Panel(NewScreen(), new(300));
            return panel.Add(new InformationBoxView { FeedbackImages = [panel.Require<Image>()] }).FeedbackImages[0];
        });
        var box = app.Resolve<InformationBoxModel>();
        app.RunUntil(() => box.IsReady.Value);

        box.MoveOutOfScreen(InformationBoxModel.GenericOutOfScreenYValue);
        box.PlayFeedback(new FeedbackDto(0, true, 1));
        app.Step(5);
        // The move back and the second feedback start five frames after the first ones, so what
        // those began must not leave the box astray or the mark tinted.
        box.MoveToView(0.5f);
        box.PlayFeedback(new FeedbackDto(0, false, 1));
        // Without this the last check would pass for a mark that had not changed colour at all.
        Assert.NotEqual(Color.White, mark.Color);
        app.Advance(2);

        Assert.True(mark.Transform.Position.IsNear(box.InitialPosition, 0.01f));
        Assert.Equal(Color.White, mark.Color);
    }

    [Theory]
    [InlineData("https://example.org/terms", 1)]
    [InlineData("file:///etc/passwd", 0)]
    public void ATextLinkOpensOnlyWebAddresses(string url, int opened)
    {
        using var app = new AppHost();
        // The large type helps the link to lie under a tap at the middle of the screen.
        app.OpenScene(_ => NewScreen().Child("Text", new(600, 200))
            .Add(new Label { Text = "<link=terms>Terms</link>", FontSize = 80 }).SceneObject
            .Add(new TextLinkUrlDestinationComponent { LinkId = "terms", Destination = UrlDestination.Custom, CustomUrl = url }));

        app.Run(() => new Finger().Tap(Screen.Size / 2));

        Assert.Equal(opened, RecordingPlatform.Current.OpenedUrls.Count);
    }

    private static UiRect NewScreen()
    {
        Camera.CreateMain();
        return Canvas.Create().UiRect;
    }

    private static UiRect Panel(UiRect parent, Vector2 size) => parent.Child("Panel", size).Add(new Image()).UiRect;
}

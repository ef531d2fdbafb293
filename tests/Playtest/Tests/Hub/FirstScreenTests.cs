using Korvani.Common.UI.Profiles;
using Korvani.General.Widgets;
using Korvani.Stagecraft.Avatars;
using Korvani.Engine.Platform;
using Korvani.Localization;
using SkiaSharp;

namespace Korvani.Playtest.Tests.Hub;

/// <summary>The first screens may stay open for minutes: they stay alive, and cost little meanwhile.</summary>
public sealed class FirstScreenTests
{
    /// <summary>
    /// The card that asks for the language hides the guardian in the middle: nothing in its middle is painted again while it waits,
    /// and the guardian greets once the card has gone.
    /// </summary>
    [Fact]
    public void NothingUnderTheLanguageCardRepaintsAndTheGuardianComesOutOnceItIsAnswered()
    {
        using var app = new PlayHost().Start();
        app.Play(parent => parent.Until(() => Scenes.FindByName("Deutsch") is not null, "the choice of a language"));
        var area = Scenes.FindByName("Language")!.Require<UiRect>().ScreenArea;
        // The middle of the card, where the guardian stands; the hosts beside it and the title above reach a little under its edges.
        var inside = SKRectI.Round(
            SKRect.Create(area.X + area.Width / 4, Screen.Height - area.YMax + 16, area.Width / 2, area.Height - 16));

        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        using var painter = new ScenePainter();
        // Its pictures settle in the first second.
        var (settling, frames, repaintsUnder) = (Runtime.FramesPerSecond, 12 * Runtime.FramesPerSecond, 0);
        for (var frame = 0; frame < frames; frame++)
        {
            app.Host.Step();
            PaintedAhead();
            if (painter.Paint(surface, SKRect.Create(Screen.Width, Screen.Height)) && frame > settling && painter.Damage.Intersects(inside))
                repaintsUnder++;
        }

        Assert.Equal(0, repaintsUnder);
        Assert.DoesNotContain(Scenes.FindAll<Greeter>(), greeter => greeter.Transform.Position.X == 0);

        app.Play(async parent =>
        {
            await parent.TapButton("Confirm");
            await parent.Until(() => Scenes.FindAll<Greeter>().Exists(greeter => greeter.Transform.Position.X == 0), "the guardian");
        });
    }

    /// <summary>
    /// The hosts on the welcome page greet in turns, each of them leaping once in a while, and never over its words, nor close under
    /// them: a parent reads them all the while, and no pixel around them changes. The fox's leap covered "dann geht" in the second line.
    /// </summary>
    [Fact]
    public void TheWelcomePagesHostsGreetBelowItsWords()
    {
        var platform = new RecordingPlatform { Device = new DeviceInfo { Locale = "de-DE" } };
        using var app = new PlayHost(new HostServices().Provide<IPlatform>(platform)).Start();
        app.Play(async parent =>
        {
            await parent.TapButton("Confirm");
            await parent.Until(() => Scenes.FindByName("Introduction") is { ActiveInHierarchy: true }, "the welcome page");
            await parent.Wait(1);
        });
        Assert.Equal(Language.de, LocalizationContext.CurrentLanguage);

        var page = Scenes.FindByName("Introduction")!;
        var words = page.GetAllInChildren<Label>().Where(label => label.Transform.Parent == page.Transform).ToList();
        Assert.Equal(2, words.Count);
        // The lines as drawn, and a margin of a few pixels around them, in the rows of the picture.
        var around = words.Select(Drawn).Aggregate((all, one) => all.Union(one)).Expanded(MarginAroundWords);
        var area = SKRectI.Round(SKRect.Create(around.X, Screen.Height - around.YMax, around.Width, around.Height));

        var hosts = page.Transform.Find("Hosts")!.SceneObject;
        var camera = hosts.GetInParent<Canvas>()!.ViewCamera ?? Camera.Main!;
        var top = hosts.GetAllInChildren<Puppet>().ToDictionary(puppet => puppet, puppet => Top(puppet, camera));
        var leapt = new HashSet<Puppet>();

        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        using var painter = new ScenePainter();
        using var first = new SKBitmap(area.Width, area.Height);
        using var now = new SKBitmap(area.Width, area.Height);
        PaintedAhead();
        painter.Paint(surface, SKRect.Create(Screen.Width, Screen.Height));
        Assert.True(surface.ReadPixels(first.Info, first.GetPixels(), first.RowBytes, area.Left, area.Top));
        var changed = new List<string>();
        // Each host leaps once in eight greetings, ten seconds apart.
        for (var frame = 0; frame < 82 * Runtime.FramesPerSecond; frame++)
        {
            app.Host.Step();
            PaintedAhead();
            leapt.UnionWith(top.Keys.Where(puppet => Top(puppet, camera) > top[puppet] + 20));
            if (!painter.Paint(surface, SKRect.Create(Screen.Width, Screen.Height)) || !painter.Damage.Intersects(area))
                continue;

            Assert.True(surface.ReadPixels(now.Info, now.GetPixels(), now.RowBytes, area.Left, area.Top));
            if (!now.GetPixelSpan().SequenceEqual(first.GetPixelSpan()))
                changed.Add($"{frame / (float)Runtime.FramesPerSecond:0.0} s");
        }

        Assert.Equal(top.Count, leapt.Count);
        Assert.True(changed.Count == 0, $"Something passed over the words at {area}, at {string.Join(", ", changed.Take(5))}");
    }

    private const float MarginAroundWords = 6;

    /// <summary>The pixels of the screen over which a label's lines are drawn.</summary>
    private static Rect Drawn(Label label)
    {
        var (box, local, lines) = (label.UiRect.ScreenArea, label.UiRect.LocalRect, label.Layout.Bounds);
        var scale = box.Size / local.Size;
        return new Rect(box.Min + (lines.Min - local.Min) * scale, lines.Size * scale);
    }

    /// <summary>The highest row of the screen that a puppet's pictures reach, by their boxes.</summary>
    private static float Top(Puppet puppet, Camera camera) => puppet.SceneObject.GetAllInChildren<Renderer>()
        .Where(renderer => renderer.IsActiveAndEnabled)
        .Max(renderer => camera.WorldToScreenPoint(renderer.Bounds.Max).Y);

    /// <summary>
    /// The child on the stump breathes and blinks: each step of its breath paints its figure again once, as a full paint shows it, and
    /// a blink paints its eyes again, not its figure, once its first breath is done. Each step was painted once more in the next frame,
    /// to be put on whole pixels. What a blink paints is what the child's own pictures repaint: a host's step in the same frame may take
    /// in a band of what lies behind them both.
    /// </summary>
    [Fact]
    public void TheChildToChooseRepaintsOnceAtEachStepOfItsBreathAndItsEyesAloneAtABlink()
    {
        using var app = new PlayHost().Start();
        app.Play(child => child.Onboard("Mia"));
        app.Start().Play(child =>
            child.Until(() => child.Find<UserUIView>() is { DataView.IsActiveAndEnabled: true }, "the child to choose"));
        var view = Scenes.Find<UserUIView>()!;
        var figure = view.DataView.Require<AvatarFigure>();
        var area = view.Require<UiRect>().ScreenArea;
        var slot = SKRectI.Round(SKRect.Create(area.X, Screen.Height - area.YMax, area.Width, area.Height));

        using var check = new RepaintCheck(Screen.Width, Screen.Height);
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        using var painter = new ScenePainter();
        var (steps, blinks, repaints, largestBlink) = (0, 0, 0, 0L);
        List<string> painted = [];
        var (body, eyes) = (figure.Body.LocalToWorld, figure.EyeLine.LocalScale);
        var own = 0L;
        painter.OnRepainting = (renderer, pixels) => own += renderer.Transform.IsChildOf(figure.Transform) ? pixels : 0;
        // A clean run of the whole suite on a busy machine counted four repaints more than steps and blinks, as many as the steps of
        // one breath (three and a half seconds): what is held is how it breathes once it has shown each of its sizes.
        var (settling, frames) = (9 * Runtime.FramesPerSecond / 2, 16 * Runtime.FramesPerSecond);
        for (var frame = 0; frame < frames; frame++)
        {
            own = 0;
            app.Host.Step();
            // The next step's raster is painted ahead on another thread, and on a busy machine it may come a frame late, when the step
            // is drawn from a stand-in and painted again once it comes: the test waits for it, as a window on a machine that
            // has time to spare would have it.
            PaintedAhead();
            check.Repaint();
            var isPainted = painter.Paint(surface, SKRect.Create(Screen.Width, Screen.Height)) && painter.Damage.Intersects(slot);
            if (frame < settling)
            {
                (body, eyes) = (figure.Body.LocalToWorld, figure.EyeLine.LocalScale);
                continue;
            }

            var (isStep, isBlink) = (figure.Body.LocalToWorld != body, figure.EyeLine.LocalScale != eyes);
            (steps, blinks, repaints) = (steps + (isStep ? 1 : 0), blinks + (isBlink ? 1 : 0), repaints + (isPainted ? 1 : 0));
            if (isPainted)
                painted.Add($"{frame}{(isStep ? " step" : "")}{(isBlink ? " blink" : "")} {painter.Damage.Bounds}");
            if (isBlink && !isStep && isPainted)
                largestBlink = Math.Max(largestBlink, own);
            (body, eyes) = (figure.Body.LocalToWorld, figure.EyeLine.LocalScale);
        }

        Assert.InRange(steps, 11, 4 * 11);
        Assert.InRange(blinks, 2, 12);
        Assert.True(repaints >= steps && repaints <= steps + blinks,
            $"{repaints} repaints for {steps} steps and {blinks} blinks, in frames {string.Join("; ", painted)}");
        Assert.InRange(largestBlink, 1, slot.Width * slot.Height / 10);
        Assert.Null(check.Compare());
    }

    private static void PaintedAhead() =>
        Assert.True(SpinWait.SpinUntil(static () => SceneRenderer.HasPaintedAhead, TimeSpan.FromSeconds(10)), "a raster painted ahead");
}

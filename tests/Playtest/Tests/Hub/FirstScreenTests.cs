using Korvani.Common.UI.Profiles;
using Korvani.General.Widgets;
using Korvani.Stagecraft.Avatars;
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
    /// The child on the stump breathes and blinks: each step of its breath paints its figure again once, as a full paint shows it, and
    /// a blink paints its eyes again, not its figure, once its first breath is done. Each step was painted once more in the next frame,
    /// to be put on whole pixels.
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
        // A clean run of the whole suite on a busy machine counted four repaints more than steps and blinks, as many as the steps of
        // one breath (three and a half seconds): what is held is how it breathes once it has shown each of its sizes.
        var (settling, frames) = (9 * Runtime.FramesPerSecond / 2, 16 * Runtime.FramesPerSecond);
        for (var frame = 0; frame < frames; frame++)
        {
            app.Host.Step();
            // The next step's raster is painted ahead on another thread, and on a busy machine it may come a frame late, when the step
            // is drawn from a stand-in and painted again once it comes: the test waits for it, as a window on a machine that has time to spare would have it.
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
                largestBlink = Math.Max(largestBlink, Area(painter.Damage, slot));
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

    private static long Area(SKRegion region, SKRectI within)
    {
        var pixels = 0L;
        using var rects = region.CreateRectIterator();
        while (rects.Next(out var rect))
        {
            var inside = SKRectI.Intersect(rect, within);
            pixels += (long)inside.Width * inside.Height;
        }

        return pixels;
    }
}

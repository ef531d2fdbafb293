using Korvani.Engine.Drawing;
using Korvani.General.Widgets;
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
        var inside = SKRectI.Round(SKRect.Create(area.X + area.Width / 4, Screen.Height - area.YMax + 16, area.Width / 2, area.Height - 16));

        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        using var painter = new ScenePainter();
        // Its pictures settle in the first second.
        var (settling, frames, repaintsUnder) = (Runtime.FramesPerSecond, 12 * Runtime.FramesPerSecond, 0);
        for (var frame = 0; frame < frames; frame++)
        {
            app.Host.Step();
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
}

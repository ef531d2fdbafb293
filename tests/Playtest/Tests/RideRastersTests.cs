using Korvani.Playtest.Bench;
using SkiaSharp;

namespace Korvani.Playtest.Tests;

/// <summary>
/// A ride in depth keeps what stands beside its way painted at the sizes that it passes, so that the next of a kind comes near without
/// painting it again: what it holds is a picture of each size of each kind, not several of one.
/// </summary>
public sealed class RideRastersTests
{
    [Theory]
    [InlineData("BoatRide", 47)] // 59.0 MiB while its two palms were pictures of their own, each rounded side by side
    [InlineData("BoatRideRedux", 52)] // 55.9 MiB while its trees and houses were rounded side by side
    public void ARideInDepthHoldsOneRasterOfEachSizeOfEachKind(string ride, int mostMiB)
    {
        using var app = ScreenBench.Open(new ScreenBench.Screen("animated_game", ride));
        using var surface = SKSurface.Create(new SKImageInfo(1280, 720));
        using var painter = new ScenePainter();
        var (held, frames) = (0L, 0);
        for (var frame = 0; frame < 1050; frame++)
        {
            app.Host.Step();
            painter.Paint(surface, SKRect.Create(1280, 720));
            if (frame >= 300)
                (held, frames) = (held + SceneRenderer.RasterBytes, frames + 1);
        }

        Assert.InRange(held / frames >> 20, 1, mostMiB);
    }
}

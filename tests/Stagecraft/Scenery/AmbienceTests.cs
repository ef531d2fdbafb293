using Korvani.Stagecraft.Tests.Art;

namespace Korvani.Stagecraft.Tests.Scenery;

public sealed class AmbienceTests
{
    /// <summary>
    /// Fireflies hover over a still forest, bubbles rise under water and flakes fall on the snow, and they move now and then, all
    /// together, so that most frames paint nothing again (bubbles and flakes once moved in every frame); the meadow's clouds drift so
    /// slowly that four frames in five paint none of them again (they stepped in more than a quarter). When they move, the repainted
    /// picture is that of a full paint.
    /// </summary>
    [Theory]
    [InlineData(nameof(Backdrops.Forest), 2)]
    [InlineData(nameof(Backdrops.UnderWater), 2)]
    [InlineData(nameof(Backdrops.Snow), 2)]
    [InlineData(nameof(Backdrops.Meadow), 5)]
    public void WhatDriftsThroughAStillBackdropLeavesMostFramesUnpainted(string name, int framesToARepaint)
    {
        var backdrop = (Backdrop)typeof(Backdrops).GetProperty(name)!.GetValue(null)!;
        using var host = new TestHost();
        host.Open(() =>
        {
            Camera.CreateMain().BackgroundColor = Color.Black;
            (backdrop with { IsBare = true }).Build(screens: 1);
        });

        using var check = new RepaintCheck(1280, 720);
        for (var frame = 0; frame < Runtime.FramesPerSecond; frame++)
        {
            host.Step();
            check.Repaint();
        }

        var (frames, repaints) = (3 * Runtime.FramesPerSecond, 0);
        for (var frame = 0; frame < frames; frame++)
        {
            host.Step();
            repaints += check.Repaint() ? 1 : 0;
        }

        Assert.InRange(repaints, 1, frames / framesToARepaint);
        Assert.Null(check.Compare());
    }

    /// <summary>
    /// What drifts through each backdrop is drawn in a picture that holds little room beyond it: each step of a drifting cloud
    /// repaints its picture where it was and where it is, and the meadow's held a quarter of its height empty below the cloud.
    /// </summary>
    [Theory]
    [InlineData(nameof(Backdrops.Forest))]
    [InlineData(nameof(Backdrops.UnderWater))]
    [InlineData(nameof(Backdrops.Snow))]
    [InlineData(nameof(Backdrops.Meadow))]
    public void WhatDriftsIsDrawnInAPictureWithLittleRoomAroundIt(string name)
    {
        var backdrop = (Backdrop)typeof(Backdrops).GetProperty(name)!.GetValue(null)!;
        using var host = new TestHost();
        var built = host.Open(() =>
        {
            Camera.CreateMain();
            return (backdrop with { IsBare = true }).Build(screens: 1);
        });
        host.Step();
        var drifting = built.GetAllInChildren<SpriteRenderer>()
            .Where(static part => part.SceneObject.Name.StartsWith("Drifter", StringComparison.Ordinal))
            .Select(static part => part.Sprite!).Distinct().ToList();
        Assert.NotEmpty(drifting);
        Assert.All(drifting, static sprite => Assert.InRange(PictureRoom.Around(sprite), 0, PictureRoom.Most));
    }
}

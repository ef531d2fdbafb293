using Korvani.App;
using Korvani.General.Map.Older.Views;
using Korvani.General.Map.Screens;

namespace Korvani.Playtest.Tests.Maps;

public sealed class MapSignTests
{
    [Fact]
    public void TheSignOfTheGameToPlayBeatsAndRestsInSteps()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "Ep2NumMap" });
        for (var frame = 0; frame < 90; frame++)
            app.Host.Step();

        var signs = Scenes.FindAll<MiniGameMapView>().Select(view => view.ImageParent).ToList();
        List<float>[] sizes = [.. signs.Select(_ => new List<float>())];
        const int frames = 300;
        for (var frame = 0; frame < frames; frame++)
        {
            app.Host.Step();
            for (var i = 0; i < signs.Count; i++)
                sizes[i].Add(signs[i].LocalScale.X);
        }

        var beating = Assert.Single(sizes, size => size.Max() > 1.1f);
        var changes = beating.Zip(beating.Skip(1)).Count(pair => pair.First != pair.Second);
        var longestRest = beating.Aggregate((Run: 0, Longest: 0), (rest, size) =>
            size == 1 ? (rest.Run + 1, Math.Max(rest.Longest, rest.Run + 1)) : (0, rest.Longest)).Longest;
        Assert.InRange(changes, 1, frames / 8);
        Assert.InRange(longestRest * Runtime.FrameDuration, 2.5, 4);
    }

    /// <summary>
    /// The beacon turns by its pictures, upright, and only in frames in which the sign that it stands behind steps in its beat, so that
    /// it rests with the sign: it turned twice a second without rest, each step a third of the screen's height painted again. It keeps
    /// its width as it turns, where its first step shrank it by a tenth, from the beacon's width to that of its pictures as drawn.
    /// </summary>
    [Fact]
    public void TheBeaconTurnsByItsPicturesUprightAndRestsWithTheSign()
    {
        // Drawn turned, the beacon would be drawn whole whenever anything beside it is repainted, as its twinkle is in every frame.
        using var app = new PlayHost().Start(new AppOptions { Scene = "Ep2NumMap" });
        var beacon = Assert.Single(Scenes.Find<MapGuide>()!.Beacon.GetAllInChildren<SpriteRenderer>());
        var width = beacon.Sprite!.Size.X;
        for (var frame = 0; frame < 90; frame++)
            app.Host.Step();

        var sign = Scenes.FindAll<MiniGameMapView>().Select(view => view.ImageParent)
            .MinBy(face => Vector2.Distance(face.Position.XY(), beacon.Transform.Position.XY()))!;
        var (pictures, frames, alone) = (new List<Sprite?> { beacon.Sprite }, 300, 0);
        for (var frame = 0; frame < frames; frame++)
        {
            var size = sign.LocalScale;
            app.Host.Step();
            Assert.Equal(Quaternion.Identity, beacon.Transform.Rotation);
            alone += beacon.Sprite != pictures[^1] && sign.LocalScale == size ? 1 : 0;
            pictures.Add(beacon.Sprite);
        }

        var steps = pictures.Zip(pictures.Skip(1)).Count(pair => pair.First != pair.Second);
        Assert.Equal(0, alone);
        Assert.InRange(steps, 8, frames * Runtime.FrameDuration * 2);
        Assert.InRange(pictures.Distinct().Count(), 8, 21);
        Assert.All(pictures, picture => Assert.Equal(width, picture!.Size.X));
    }

    /// <summary>The chaos monsters peeping from behind the signs breathe slowly: each step moves them by less than a pixel.</summary>
    [Fact]
    public void TheChaosMonstersBreatheSlowly()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "Ep2NumMap" });
        for (var frame = 0; frame < 90; frame++)
            app.Host.Step();

        var monsters = Scenes.FindAll<SpriteRenderer>()
            .Where(renderer => renderer.IsActiveAndEnabled && renderer.Transform.Parent?.Parent?.Name == "Portrait")
            .Select(renderer => renderer.Transform).ToList();
        Assert.NotEmpty(monsters);
        var (scales, changes, frames) = (monsters.ConvertAll(monster => monster.LocalScale), 0, 240);
        for (var frame = 0; frame < frames; frame++)
        {
            app.Host.Step();
            for (var i = 0; i < monsters.Count; i++)
                (changes, scales[i]) = (changes + (monsters[i].LocalScale != scales[i] ? 1 : 0), monsters[i].LocalScale);
        }

        Assert.InRange(changes, monsters.Count, 2 * monsters.Count * frames * Runtime.FrameDuration);
    }
}

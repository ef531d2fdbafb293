using System.Collections.Concurrent;

namespace Korvani.Stagecraft.Tests.Scenery;

public class BackdropTests
{
    private static readonly List<Backdrop> All = [.. typeof(Backdrops).GetProperties()
        .Select(property => (Backdrop)property.GetValue(null)!)];

    public static TheoryData<string> Names => [.. All.Select(backdrop => backdrop.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void AWideBackdropFillsThePictureAndItsScreensMeetWithoutASeam(string name)
    {
        using var host = new TestHost();
        host.Open(() =>
        {
            var camera = Camera.CreateMain();
            camera.BackgroundColor = Color.Black;
            camera.Transform.Translate(new Vector3(Backdrop.ScreenWidth / 2, 0, 0));
            (All.Single(backdrop => backdrop.Name == name) with { IsBare = true, Weather = Weather.None }).Build(screens: 2);
        });

        var picture = SceneRenderer.Capture(640, 360);
        var rows = Enumerable.Range(0, picture.Height).Select(y => (Left: picture.GetPixel(319, y), Right: picture.GetPixel(320, y)))
            .ToList();

        Assert.All(rows, row => Assert.True(row.Left.Luminance > 0.1f));
        Assert.InRange(rows.Count(row => MathF.Abs(row.Left.Luminance - row.Right.Luminance) > 0.05f), 0, 20);
    }

    public static TheoryData<string> Roofed => [.. All.Where(backdrop => backdrop.HasRoof).Select(backdrop => backdrop.Name)];

    /// <summary>At night a room's wall is as dim as its floor; it once stayed as bright as by day over a floor in the dark.</summary>
    [Theory]
    [MemberData(nameof(Roofed))]
    public void TheLightOfTheTimeOfDayFallsOnTheWallOfARoomAsOnItsFloor(string name)
    {
        var backdrop = All.Single(backdrop => backdrop.Name == name) with { IsBare = true, Weather = Weather.None };
        var (day, night) = (Brightness(backdrop), Brightness(backdrop with { Light = Light.Night }));

        Assert.InRange(night.Wall / day.Wall, 0.2f, 0.8f);
        Assert.InRange(night.Wall / day.Wall - night.Floor / day.Floor, -0.1f, 0.1f);
    }

    [Fact]
    public void ABackdropPaintedAheadIsPaintedOnceOnAnotherThreadAndSharedByTheScenesThatShowIt()
    {
        var painters = new ConcurrentQueue<int>();
        var backdrop = new Backdrop("Counted", sky => painters.Enqueue(Environment.CurrentManagedThreadId), _ => { }, _ => { });
        using var host = new TestHost();
        var (first, second) = ((SceneObject?)null, (SceneObject?)null);
        host.Open(() =>
        {
            Camera.CreateMain();
            backdrop.PaintAhead();
            (first, second) = (backdrop.Build(), backdrop.Build());
        });

        SceneRenderer.Capture(Screen.Width, Screen.Height);

        Assert.Same(first!.GetInChildren<SpriteRenderer>()!.Sprite, second!.GetInChildren<SpriteRenderer>()!.Sprite);
        Assert.NotEqual(Environment.CurrentManagedThreadId, Assert.Single(painters));
    }

    [Fact]
    public void EachScreenOfAStripIsOnePictureForEveryBuildAndPaintedOnceForThemAll()
    {
        var painted = 0;
        var backdrop = new Backdrop("Strip", _ => Interlocked.Increment(ref painted), _ => { }, _ => { });
        using var host = new TestHost();
        var builds = new List<SceneObject>();
        host.Open(() =>
        {
            Camera.CreateMain().Transform.Translate(new Vector3(Backdrop.ScreenWidth / 2, 0, 0));
            builds.AddRange(backdrop.Build(screens: 2), backdrop.Build(screens: 2));
        });

        SceneRenderer.Capture(Screen.Width, Screen.Height);

        var screens = builds.Select(build => build.GetAllInChildren<SpriteRenderer>().Select(screen => screen.Sprite).ToList()).ToList();
        Assert.Equal(screens[0], screens[1]);
        Assert.NotSame(screens[0][0], screens[0][1]);
        Assert.Same(backdrop.Strip(Depths.All, 1, 2), screens[0][1]);
        Assert.Equal(2, painted);
    }

    public static TheoryData<string> WithARoad =>
        [.. All.Where(backdrop => backdrop.RoadEdges is not null).Select(backdrop => backdrop.Name)];

    /// <summary>
    /// A backdrop with a road says where its tarmac is painted, across the whole picture, so that those placed beside the road by its
    /// edges stand beside it: just inside both edges lies the tarmac of the rest, and a little beyond each edge, past the kerb, none.
    /// </summary>
    [Theory]
    [MemberData(nameof(WithARoad))]
    public void TheEdgesOfARoadAreWhereItsTarmacIsPainted(string name)
    {
        var backdrop = All.Single(backdrop => backdrop.Name == name);
        var (far, near) = backdrop.RoadEdges!.Value;
        var picture = Picture(backdrop with { IsBare = true, Weather = Weather.None });
        const float pixelsPerUnit = 360 / (2 * Camera.StandardSize);
        var columns = Enumerable.Range(0, 64).Select(step => 5 + step * 10).ToList();
        Color At(int x, float y) => picture.GetPixel(x, (int)MathF.Round((y + Camera.StandardSize) * pixelsPerUnit));
        float Apart(Color one, Color other) => new[] { one.R - other.R, one.G - other.G, one.B - other.B }.Max(MathF.Abs);

        foreach (var x in columns)
        {
            var tarmac = At(x, float.Lerp(far, near, 0.3f));
            Assert.All(new[] { far - 0.08f, near + 0.08f }, inside => Assert.True(Apart(At(x, inside), tarmac) < 0.12f,
                $"{name} paints no tarmac at ({x}, y = {inside}): {At(x, inside)} where {tarmac}"));
            Assert.All(new[] { far + 0.25f, near - 0.25f }, beyond => Assert.True(Apart(At(x, beyond), tarmac) > 0.15f,
                $"{name} paints tarmac beyond its road's edge at ({x}, y = {beyond}): {At(x, beyond)}"));
        }
    }

    public static TheoryData<string> WithARiver =>
        [.. All.Where(backdrop => backdrop.WaterEdges is not null).Select(backdrop => backdrop.Name)];

    /// <summary>
    /// A backdrop with a river says where its water is painted, across the whole picture, so that a map's way and those who stand by the
    /// river keep out of it: just inside both edges lies water, light ripples or not, and a little beyond each edge, on a bank, none.
    /// </summary>
    [Theory]
    [MemberData(nameof(WithARiver))]
    public void TheEdgesOfARiverAreWhereItsWaterIsPainted(string name)
    {
        var backdrop = All.Single(backdrop => backdrop.Name == name);
        var (far, near) = backdrop.WaterEdges!.Value;
        var picture = Picture(backdrop with { IsBare = true, Weather = Weather.None });
        const float pixelsPerUnit = 360 / (2 * Camera.StandardSize);
        Color At(int x, float y) => picture.GetPixel(x, (int)MathF.Round((y + Camera.StandardSize) * pixelsPerUnit));
        static bool IsWater(Color seen) => seen.B - seen.R > 0.15f && seen.B > seen.G;

        foreach (var x in Enumerable.Range(0, 64).Select(step => 5 + step * 10))
        {
            Assert.All(new[] { far - 0.08f, near + 0.08f }, inside => Assert.True(IsWater(At(x, inside)),
                $"{name} paints no water at ({x}, y = {inside}): {At(x, inside)}"));
            Assert.All(new[] { far + 0.25f, near - 0.25f }, beyond => Assert.False(IsWater(At(x, beyond)),
                $"{name} paints water beyond its river's edge at ({x}, y = {beyond}): {At(x, beyond)}"));
        }
    }

    public static TheoryData<string, string> Skies =>
        new() { { "Meadow", "Day" }, { "Beach", "Evening" }, { "NightSky", "Night" }, { "Desert", "Day" } };

    /// <summary>
    /// A bare backdrop leaves out the trees and the like at its sides, but keeps the sun or the moon that its sky and time of day call
    /// for: they were once painted in the same step, and about twenty-five games under the open sky had a sky with neither.
    /// </summary>
    [Theory]
    [MemberData(nameof(Skies))]
    public void ABareBackdropKeepsItsSunOrMoonUnlessItLeavesItOut(string name, string light)
    {
        var full = All.Single(backdrop => backdrop.Name == name) with
        {
            Light = light switch { "Evening" => Light.Evening, "Night" => Light.Night, _ => Light.Day },
            Weather = Weather.None,
        };
        var (framed, bare, sunless) = (Picture(full), Picture(full with { IsBare = true }),
            Picture(full with { IsBare = true, HasSunOrMoon = false }));

        // The sun or the moon stands high at the right, above the frame's things, which stand low at the sides. Rows count from the top.
        int Differing(Texture one, Texture other, IEnumerable<(int X, int Y)> pixels) => pixels.Count(at =>
            MathF.Abs(one.GetPixel(at.X, 359 - at.Y).Luminance - other.GetPixel(at.X, 359 - at.Y).Luminance) > 0.03f);
        var sky = Enumerable.Range(320, 320).SelectMany(x => Enumerable.Range(0, 100).Select(y => (x, y))).ToList();
        Assert.InRange(Differing(bare, framed, sky), 0, 20);
        Assert.True(Differing(bare, sunless, sky) > 300, $"{name} by {light} shows no sun or moon to leave out");
        var sides = Differing(framed, bare, Enumerable.Range(0, 640).Where(x => x < 90 || x > 550)
            .SelectMany(x => Enumerable.Range(200, 160).Select(y => (x, y))));
        Assert.True(sides > 500, $"{name}'s bare form still has its frame ({sides} pixels differ)");
    }

    private static Texture Picture(Backdrop backdrop)
    {
        using var host = new TestHost();
        host.Open(() =>
        {
            Camera.CreateMain().BackgroundColor = Color.Black;
            backdrop.Build();
        });

        return SceneRenderer.Capture(640, 360);
    }

    /// <summary>The mean luminance of a band across the top of the wall and one across the floor, at the bottom of the picture.</summary>
    private static (float Wall, float Floor) Brightness(Backdrop backdrop)
    {
        using var host = new TestHost();
        host.Open(() =>
        {
            Camera.CreateMain().BackgroundColor = Color.Black;
            backdrop.Build();
        });

        var picture = SceneRenderer.Capture(640, 360);
        float Band(int y) => Enumerable.Range(0, picture.Width).Average(x => picture.GetPixel(x, y).Luminance);
        return (Band(30), Band(picture.Height - 10));
    }
}

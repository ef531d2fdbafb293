using SkiaSharp;

namespace Korvani.Stagecraft.Tests.Scenery;

public sealed class StreaksRendererTests
{
    /// <summary>
    /// Streaks far apart on either side of a way scroll towards a camera in depth, as on a ride, some of them leaving the picture at
    /// its bottom: each frame is the full paint's, and a frame repaints only around the streaks, a small share of the box around them
    /// all, cutting them exactly, so that the repaint can be drawn on the picture itself; and those that were switched off are neither
    /// drawn nor repainted.
    /// </summary>
    [Fact]
    public void StreaksThatScrollRepaintOnlyAroundThemselves()
    {
        using var host = new TestHost();
        var (_, streaks, places) = Ride(host, Color.Hex("#FFF9EC"), i => 4 * i - 6);
        places[5].SceneObject.SetActive(false);
        using var check = new RepaintCheck();
        Assert.Null(check.Compare());
        var box = Area(streaks);
        for (var frame = 0; frame < 30; frame++)
        {
            foreach (var place in places)
                place.Position += new Vector3(-0.3f, 0, 0);

            host.Step();
            var before = check.RepaintedPixels;
            Assert.Null(check.Compare());
            Assert.InRange(check.RepaintedPixels - before, 1, box / 3);
            var middle = ToPixel(streaks.Bounds.Center);
            Assert.Contains("Streaks (StreaksRenderer, cut)", check.RenderersAt(new SKPointI((int)middle.X, (int)middle.Y))
                .Select(seen => seen.Split('/')[^1]));
        }

        // A streak switched off is not drawn: switched on again, it adds its pixels.
        var without = CreamPixels();
        places[5].SceneObject.SetActive(true);
        host.Step();
        Assert.Null(check.Compare());
        Assert.InRange(CreamPixels() - without, 20, 2000);
    }

    /// <summary>
    /// Streaks lie still while the camera turns and comes to rest, which repaints the whole picture, and then scroll: their old places
    /// on the canvas are those that the camera at rest saw, and each frame is the full paint's. Before, the places of the streaks were
    /// kept from before the camera turned, and a streak stayed behind where it had been.
    /// </summary>
    [Fact]
    public void StreaksRepaintWhereTheyLayAfterTheCameraMoved()
    {
        using var host = new TestHost();

        // One streak lies behind the camera, undrawn, so that the box around them all reaches past the view on every side.
        var (eye, _, places) = Ride(host, Color.Hex("#FFF9EC").WithAlpha(0.5f), i => i == 0 ? -20 : 4 * i - 6);
        using var check = new RepaintCheck();
        Assert.Null(check.Compare());
        for (var frame = 0; frame < 20; frame++)
        {
            if (frame < 8)
            {
                eye.LocalRotation = Rotations.Euler(8, 90 - 1.5f * (frame + 1), 0);
            }
            else
            {
                foreach (var place in places)
                    place.Position += new Vector3(-0.3f, 0, 0);
            }

            host.Step();
            var difference = check.Compare();
            Assert.True(difference is null, $"Frame {frame}: {difference}");
        }
    }

    /// <summary>A camera in depth over twelve streaks on either side of a way, each at the distance along it that it is given.</summary>
    private static (Transform Eye, StreaksRenderer Streaks, List<Transform> Places) Ride(TestHost host, Color color, Func<int, float> along)
    {
        var places = new List<Transform>();
        (Transform Eye, StreaksRenderer Streaks)? ride = null;
        host.Open(() =>
        {
            var eye = new SceneObject("Camera").Transform;
            eye.LocalPosition = new Vector3(-9.5f, 4.6f, 0);
            eye.LocalRotation = Rotations.Euler(8, 90, 0);
            eye.SceneObject.Add(new Camera
            {
                IsOrthographic = false, FieldOfView = 50, FarClip = 100,
                BackgroundColor = Color.Hex("#8CC84B")
            });
            places.AddRange(Enumerable.Range(0, 12).Select(i => new SceneObject($"Streak {i}")
            {
                Transform = { LocalPosition = new Vector3(along(i), 0, (i % 2 * 2 - 1) * 2.5f) },
            }.Transform));
            ride = (eye, new SceneObject("Streaks").Add(new StreaksRenderer
            {
                Color = color, Places = places, Length = 2.6f, HalfWidth = static along => 0.15f * MathF.Sin(MathF.PI * along),
            }));
        });
        return (ride!.Value.Eye, ride.Value.Streaks, places);
    }

    private static int CreamPixels()
    {
        var picture = SceneRenderer.Capture(640, 360);
        var count = 0;
        for (var y = 0; y < 360; y++)
        {
            for (var x = 0; x < 640; x++)
                count += picture.GetPixel(x, y).R > 0.9f ? 1 : 0;
        }

        return count;
    }

    private static long Area(StreaksRenderer streaks)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        var bounds = streaks.Bounds;
        for (var i = 0; i < 8; i++)
        {
            var point = ToPixel(bounds.Min + bounds.Size * new Vector3(i & 1, i >> 1 & 1, i >> 2));
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        return (long)((Math.Min(max.X, 640) - Math.Max(min.X, 0)) * (Math.Min(max.Y, 360) - Math.Max(min.Y, 0)));
    }

    private static Vector2 ToPixel(Vector3 world)
    {
        var viewport = Camera.Main!.WorldToViewportPoint(world);
        return new Vector2(viewport.X * 640, (1 - viewport.Y) * 360);
    }
}

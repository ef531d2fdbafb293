using Korvani.Engine.Drawing;
using SkiaSharp;

namespace Korvani.Engine.Tests.Drawing;

/// <summary>A running app with the standard camera, plain shapes to put before it, and a way to see a point of the picture.</summary>
internal sealed class DrawingFixture : TestHost
{
    public DrawingFixture() => Camera = Camera.CreateMain();

    public Camera Camera { get; }

    /// <summary>Two units wide.</summary>
    public static Sprite Square => Sprite.FromPainter("Square", 200, 200, sheet => sheet.DrawColor(SKColors.White));

    public static T Put<T>(T component, float x = 0, float y = 0, float z = 0, Component? under = null) where T : Component
    {
        var holder = new SceneObject(typeof(T).Name, under?.Transform);
        holder.Transform.LocalPosition = new Vector3(x, y, z);
        return holder.Add(component);
    }

    public static SpriteRenderer Box(Color color, int order = 0) => new() { Sprite = Square, Color = color, SortingOrder = order };

    /// <summary>The pixel of a painted picture, y down, that shows a point.</summary>
    public SKPointI PixelOf(float x, float y, int width = 640, int height = 360)
    {
        var point = Camera.WorldToViewportPoint(new Vector3(x, y, 0));
        return new SKPointI((int)(point.X * width), (int)((1 - point.Y) * height));
    }

    public Color Seen(float x = 0, float y = 0, float z = 0)
    {
        var point = Camera.WorldToViewportPoint(new Vector3(x, y, z));
        return SceneRenderer.Capture(640, 360).GetPixel((int)(point.X * 640), (int)(point.Y * 360));
    }
}

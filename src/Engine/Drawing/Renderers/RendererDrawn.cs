using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>
/// What a renderer's draw tells the draw list (<see cref="Renderer.DrawOn"/>): <paramref name="Opaque"/>, where what it drew hides all
/// that lies under it, in the canvas's pixels, as an opaque picture laid pixel for pixel does (<see cref="SpriteDrawn.Opaque"/>), null
/// where it knows of none; <paramref name="SettlesIn"/>, when its picture is to be looked at again, the soonest that any picture it
/// drew asked for (<see cref="Settling"/>).
/// </summary>
internal readonly record struct RendererDrawn(SKRectI? Opaque = null, int SettlesIn = Settling.Final)
{
    /// <summary>What a picture's draw told of itself, as its renderer tells it.</summary>
    public static RendererDrawn Of(in SpriteDrawn drawn) => new(drawn.Opaque, drawn.SettlesIn);

    /// <summary>This, looked at again as soon as it or another draw asks.</summary>
    public RendererDrawn SettlingAlso(int settlesIn) => this with { SettlesIn = Settling.Sooner(SettlesIn, settlesIn) };
}

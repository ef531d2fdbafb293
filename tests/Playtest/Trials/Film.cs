using SkiaSharp;

namespace Korvani.Playtest.Trials;

/// <summary>A sheet of twelve pictures, spread evenly over a play of a known number of frames.</summary>
internal sealed class Film(int frames) : IDisposable
{
    private const int Columns = 3;
    private const int Rows = 4;
    private const int Width = 640;
    private const int Height = 360;
    private const int Gap = 6;
    private const int FirstFrame = 15;

    // A picture is taken as a window would show it. A play without a window draws no frames, and a picture that is painted on another
    // thread for the frame that first draws it, as the photo that comes up under the joy jump's flash, is shown from the frame after
    // that: so a few frames are drawn before each picture, each once what the frame before began to paint has arrived.
    private const int FramesDrawnBefore = 8;

    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(2);

    private readonly SKSurface _sheet = SKSurface.Create(new SKImageInfo(Columns * (Width + Gap) - Gap, Rows * (Height + Gap) - Gap));
    private readonly SKSurface _frame = SKSurface.Create(new SKImageInfo(Width, Height));
    private int _frames;
    private int _taken;

    /// <summary>To be called after every frame.</summary>
    public void Advance()
    {
        const int last = Columns * Rows - 1;
        if (_taken > last)
            return;

        var next = FirstFrame + (frames - FirstFrame) * _taken / last;
        if (++_frames < next - FramesDrawnBefore)
            return;

        SpinWait.SpinUntil(static () => SceneRenderer.HasPaintedAhead, LongestWait);
        if (_frames < next)
        {
            SceneRenderer.Draw(_frame.Canvas, Width, Height);
            return;
        }

        var corner = new SKPoint(_taken % Columns * (Width + Gap), _taken / Columns * (Height + Gap));
        _sheet.Canvas.DrawImage(SceneRenderer.Capture(Width, Height).Image, corner, SKSamplingOptions.Default);
        _taken++;
    }

    public void Save(string path)
    {
        using var image = _sheet.Snapshot();
        using var pixels = image.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1))!;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, png.ToArray());
    }

    public void Dispose()
    {
        _sheet.Dispose();
        _frame.Dispose();
    }
}

using Korvani.App;
using SkiaSharp;

namespace Korvani.Desktop.Display;

/// <summary>A way of getting a drawing into the window.</summary>
internal interface IWindowSurface : IDisposable
{
    SKCanvas BeginFrame(PixelSize size);

    void Present();
}

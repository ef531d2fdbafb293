using SkiaSharp;

namespace Korvani.Desktop.Display;

/// <summary>
/// A window drawn on the CPU, whose pixels are kept from frame to frame, so that only what changed need be painted and shown.
/// </summary>
internal interface IKeptPixels : IWindowSurface
{
    /// <summary>
    /// Whether the pixels of the canvas that the last <see cref="IWindowSurface.BeginFrame"/> gave are new, and hold nothing yet.
    /// </summary>
    bool IsFresh { get; }

    /// <summary>What the last <see cref="IWindowSurface.BeginFrame"/> gave the canvas of.</summary>
    SKSurface Surface { get; }

    /// <summary>Shows only the parts of the window that were painted.</summary>
    void Present(IReadOnlyList<SKRectI> parts);
}

using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>
/// The raster that serves a draw of a picture, and when the picture is to be looked at again where that raster is not its last word
/// (<see cref="Settling"/>): a stand-in while its own is painted, or one of a size near its own while it has not kept its size. The image
/// stays valid until the cache is asked again.
/// </summary>
internal readonly record struct Served(SKImage Image, int SettlesIn = Settling.Final);

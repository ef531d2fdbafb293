using System.Runtime.InteropServices;
using Korvani.Engine.Platform;
using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>
/// The memory of the large size steps, handed on from those let go of to those made next. A tree beside a ride's way passes its large
/// steps a frame or two each as it comes near, and each took a block of some hundred kilobytes that the C library maps apart, which
/// the system gave and cleared as the step was copied in and took back a frame or two later, a twentieth of the boat ride's painting.
/// A block given back is kept for the next step that it holds, up to a few megabytes, and let go of once it has lain unused from one
/// look to the next (a second apart); the pixels laid in are the same wherever they lie. The blocks serve the scene that took them:
/// those kept go as another scene is first drawn, and those that its pictures give back later are let go of, not kept, where they
/// stayed for as long as the next scene drew no frames, as a still game after a ride does, some megabytes held for nothing.
/// </summary>
internal static class StepBlocks
{
    // Blocks kept for the next steps, together no more than this.
    private const long MostKept = 4L << 20;

    // A block is made with room for a step twice its size, and taken for one that needs no less than half of it: a picture that comes
    // near grows faster as it nears, by a fortieth each way in a step, and by several steps in a frame just before it passes, while
    // those passed are let go of two frames later. The system gives the pages of a block only as they are first laid on, so the room
    // to spare costs nothing until a step takes it.
    private const float LeastShareUsed = 0.5f;
    private const float RoomToSpare = 2;

    private static readonly Lock Gate = new();
    private static readonly List<(IntPtr Pixels, long Bytes, long Since)> Kept = [];
    private static long _keptBytes;

    // The scenes first drawn so far: a block is kept only for the scene that took it.
    private static long _scene;

    // The looks so far: a block given back since the last look is kept through the next.
    private static long _looks;
    private static long _images;
    private static long _made;

    private static readonly SKImageRasterReleaseDelegate GiveBackOnRelease =
        static (pixels, context) => GiveBack(pixels, (Taken)context!);

    /// <summary>Whether pixels of this kind are laid in a block kept for steps: those of a block that the library maps apart.</summary>
    public static bool Holds(SKImageInfo info) => info.BytesSize64 >= NativeHeap.SmallestBlockApart;

    /// <summary>
    /// An image of pixels of this kind on a block of its own, taken from those kept where one holds them, with its pixels laid in by
    /// <paramref name="lay"/>; the block is given back to be kept as the image is let go of.
    /// </summary>
    public static SKImage Image(SKImageInfo info, Action<SKPixmap> lay)
    {
        var (pixels, taken) = Take(info.BytesSize64);
        try
        {
            using var pixmap = new SKPixmap(info, pixels, info.RowBytes);
            lay(pixmap);
            return SKImage.FromPixels(pixmap, GiveBackOnRelease, taken)
                ?? throw new InvalidOperationException($"Cannot make an image of {info.Width}×{info.Height} pixels.");
        }
        catch
        {
            GiveBack(pixels, taken);
            throw;
        }
    }

    /// <summary>Lets go of the blocks kept that no step has taken since the last look.</summary>
    public static void LookAtUse()
    {
        lock (Gate)
        {
            for (var i = Kept.Count - 1; i >= 0; i--)
            {
                if (Kept[i].Since < _looks)
                {
                    Marshal.FreeHGlobal(Kept[i].Pixels);
                    _keptBytes -= Kept[i].Bytes;
                    Kept.RemoveAt(i);
                }
            }

            _looks++;
        }
    }

    /// <summary>Lets go of the blocks kept, as an app ends.</summary>
    public static void LetGo()
    {
        lock (Gate)
            LetGoOfKept();
    }

    /// <summary>
    /// Lets go of the blocks kept, as another scene is first drawn, and of those that the pictures of the scenes before give back from
    /// now on.
    /// </summary>
    public static void LetGoOfScenesBefore()
    {
        lock (Gate)
        {
            _scene++;
            LetGoOfKept();
        }
    }

    /// <summary>The bytes of the blocks kept for the next steps.</summary>
    public static long KeptBytes
    {
        get
        {
            lock (Gate)
                return _keptBytes;
        }
    }

    /// <summary>How many images were laid on blocks for steps, and for how many of them a block was made.</summary>
    public static long Images => Interlocked.Read(ref _images);

    /// <inheritdoc cref="Images"/>
    public static long BlocksMade => Interlocked.Read(ref _made);

    private static (IntPtr Pixels, Taken Taken) Take(long bytes)
    {
        Interlocked.Increment(ref _images);
        long scene;
        lock (Gate)
        {
            scene = _scene;
            var best = -1;
            for (var i = 0; i < Kept.Count; i++)
            {
                var size = Kept[i].Bytes;
                if (size >= bytes && size * LeastShareUsed <= bytes && (best < 0 || size < Kept[best].Bytes))
                    best = i;
            }

            if (best >= 0)
            {
                var (pixels, size, _) = Kept[best];
                Kept.RemoveAt(best);
                _keptBytes -= size;
                return (pixels, new Taken(size, scene));
            }
        }

        Interlocked.Increment(ref _made);
        var made = (long)(bytes * RoomToSpare);
        return (Marshal.AllocHGlobal((nint)made), new Taken(made, scene));
    }

    private static void GiveBack(IntPtr pixels, Taken taken)
    {
        lock (Gate)
        {
            if (taken.Scene == _scene && _keptBytes + taken.Bytes <= MostKept)
            {
                Kept.Add((pixels, taken.Bytes, _looks));
                _keptBytes += taken.Bytes;
                return;
            }
        }

        Marshal.FreeHGlobal(pixels);
    }

    private static void LetGoOfKept()
    {
        foreach (var (pixels, _, _) in Kept)
            Marshal.FreeHGlobal(pixels);

        Kept.Clear();
        _keptBytes = 0;
    }

    /// <summary>A block taken for a step: its size, and the scene that took it.</summary>
    private sealed record Taken(long Bytes, long Scene);
}

using System.Runtime.InteropServices;
using Korvani.Engine.Platform;
using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>
/// The memory of the large size steps, handed on from those let go of to those made next. A tree beside a ride's way passes its large
/// steps a frame or two each as it comes near, and each took a block of some hundred kilobytes that the C library maps apart, which
/// the system gave and cleared page by page as the step was laid in and took back a frame or two later. A block given back is kept for
/// the next step, up to a few megabytes, and let go of once it has lain unused from one look to the next (a second apart); the pixels
/// laid in are the same wherever they lie. The blocks serve the scene that took them: those kept go as another scene is first drawn, and
/// those that its pictures give back later are let go of, not kept, where they stayed for as long as the next scene drew no frames, as a
/// still game after a ride does, some megabytes held for nothing.
/// On Linux a block is a mapping of its own with room to grow into (<see cref="Room"/>), and any block kept serves any step: the system
/// gives a page only as it is first laid on, so a step larger than the block's last takes only the pages beyond it anew. A block held
/// steps from half its size to its size, and a tree coming near grew out of the blocks that it had given back step by step: in the boat
/// ride redux, settled, the frames' thread was given some 600 pages a second anew for its large steps, each cleared by the system as it
/// was first laid on, and a fifth of its time went there.
/// </summary>
internal static class StepBlocks
{
    // Blocks kept for the next steps, together no more than this.
    private const long MostKept = 4L << 20;

    // A block of the C library's is made with room for a step twice its size, and taken for one that needs no less than half of it: a
    // picture that comes near grows faster as it nears, by a fortieth each way in a step, and by several steps in a frame just before it
    // passes, while those passed are let go of two frames later. The system gives the pages of a block only as they are first laid on,
    // so the room to spare costs nothing until a step takes it. A mapped block keeps the pages laid on while it is taken, also for a
    // step much smaller than its last: several trees of a kind come near together, a step of each in turn taking the block of another's,
    // and giving those past a smaller step back had the system give some 25 MiB anew in 35 s of the boat ride redux, where 12 MiB. Kept
    // beyond the most kept, it gives back those past it.
    private const float LeastShareUsed = 0.5f;
    private const float RoomToSpare = 2;

    /// <summary>The room of a mapped block: a step of a picture as large as the window takes under a tenth of it.</summary>
    public const long Room = 32L << 20;

    private static readonly Lock Gate = new();
    private static readonly List<Block> Kept = [];
    private static long _keptBytes;

    // The scenes first drawn so far: a block is kept only for the scene that took it.
    private static long _scene;

    // The looks so far: a block given back since the last look is kept through the next.
    private static long _looks;
    private static long _images;
    private static long _made;

    private static readonly SKImageRasterReleaseDelegate GiveBackOnRelease =
        static (pixels, context) => GiveBack((Taken)context!);

    /// <summary>Whether pixels of this kind are laid in a block kept for steps: those of a block that the library maps apart.</summary>
    public static bool Holds(SKImageInfo info) => info.BytesSize64 >= NativeHeap.SmallestBlockApart;

    /// <summary>
    /// An image of pixels of this kind on a block of its own, taken from those kept where one holds them, with its pixels laid in by
    /// <paramref name="lay"/>; the block is given back to be kept as the image is let go of.
    /// </summary>
    public static SKImage Image(SKImageInfo info, Action<SKPixmap> lay)
    {
        var taken = Take(info.BytesSize64);
        try
        {
            using var pixmap = new SKPixmap(info, taken.Block.Pixels, info.RowBytes);
            lay(pixmap);
            return SKImage.FromPixels(pixmap, GiveBackOnRelease, taken)
                ?? throw new InvalidOperationException($"Cannot make an image of {info.Width}×{info.Height} pixels.");
        }
        catch
        {
            GiveBack(taken);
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
                    _keptBytes -= Kept[i].Bytes;
                    Kept[i].Free();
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

    /// <summary>The bytes of the blocks kept for the next steps: for a mapped block, those of its pages laid on.</summary>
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

    private static Taken Take(long bytes)
    {
        Interlocked.Increment(ref _images);
        long scene;
        lock (Gate)
        {
            scene = _scene;
            if (Best(bytes) is var best and >= 0)
            {
                var block = Kept[best];
                Kept.RemoveAt(best);
                _keptBytes -= block.Bytes;
                return new Taken(block.FittedTo(bytes), scene);
            }
        }

        Interlocked.Increment(ref _made);
        if (BlockPages.Map(Math.Max(Room, BlockPages.Rounded(bytes))) is { } mapped)
            return new Taken(new Block(mapped.Pixels, BlockPages.Rounded(bytes), mapped.Room, _looks), scene);

        var made = (long)(bytes * RoomToSpare);
        return new Taken(new Block(Marshal.AllocHGlobal((nint)made), made, Room: 0, _looks), scene);
    }

    /// <summary>
    /// The block kept that serves a step of so many bytes best, or -1: of the mapped ones, the smallest whose pages laid on already hold
    /// it, or else the one with the most; of the C library's, the smallest that holds it and that it fills half of.
    /// </summary>
    private static int Best(long bytes)
    {
        var best = -1;
        for (var i = 0; i < Kept.Count; i++)
        {
            var block = Kept[i];
            if (!block.Serves(bytes))
                continue;

            var other = best < 0 ? 0 : Kept[best].Bytes;
            if (best < 0 || (block.Bytes >= bytes ? other < bytes || block.Bytes < other : other < bytes && block.Bytes > other))
                best = i;
        }

        return best;
    }

    private static void GiveBack(Taken taken)
    {
        lock (Gate)
        {
            var block = taken.Block with { Since = _looks };
            if (taken.Scene == _scene && block.IsMapped && _keptBytes + block.Bytes > MostKept
                && MostKept - _keptBytes >= NativeHeap.SmallestBlockApart)
            {
                block = block.Trimmed((MostKept - _keptBytes) / BlockPages.PageSize * BlockPages.PageSize);
            }

            if (taken.Scene == _scene && _keptBytes + block.Bytes <= MostKept)
            {
                Kept.Add(block);
                _keptBytes += block.Bytes;
                return;
            }
        }

        taken.Block.Free();
    }

    private static void LetGoOfKept()
    {
        foreach (var block in Kept)
            block.Free();

        Kept.Clear();
        _keptBytes = 0;
    }

    /// <summary>
    /// A block for steps: its bytes (of a mapped one, those of its pages that steps have laid on), the room of its mapping, none for a
    /// block of the C library's, and the look at which it was last given back. A class, as the framework's list over a struct of the
    /// engine's would be code that no compiled image holds.
    /// </summary>
    private sealed record Block(IntPtr Pixels, long Bytes, long Room, long Since)
    {
        public bool IsMapped => Room > 0;

        public bool Serves(long bytes) => IsMapped ? Room >= bytes : Bytes >= bytes && Bytes * LeastShareUsed <= bytes;

        /// <summary>The block taken for a step of so many bytes: a mapped one holds the pages it lays on besides those it had.</summary>
        public Block FittedTo(long bytes) => IsMapped ? this with { Bytes = Math.Max(Bytes, BlockPages.Rounded(bytes)) } : this;

        /// <summary>The mapped block with only so many bytes of its pages laid on, those past them given back.</summary>
        public Block Trimmed(long bytes)
        {
            BlockPages.GiveBack(Pixels + (nint)bytes, Bytes - bytes);
            return this with { Bytes = bytes };
        }

        public void Free()
        {
            if (IsMapped)
                BlockPages.Unmap(Pixels, Room);
            else
                Marshal.FreeHGlobal(Pixels);
        }
    }

    /// <summary>A block taken for a step, and the scene that took it.</summary>
    private sealed record Taken(Block Block, long Scene);
}

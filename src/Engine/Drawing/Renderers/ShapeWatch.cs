namespace Korvani.Engine.Drawing;

/// <summary>
/// Whether a shape changed in the last frame that looked at it and changes again in this one, as a ring that grows and shrinks does.
/// Keeping its picture would paint a sheet as large as the shape's box in every frame, to be laid over the canvas whole, where drawing
/// the shape touches only its own pixels. A shape that keeps still for a frame is kept again. The answer holds for the whole of a
/// frame, so that every paint of it draws the shape alike.
/// </summary>
internal sealed class ShapeWatch
{
    private (ulong Shape, int Frame, int ChangedAt, bool IsChanging) _lastLook = (0, int.MinValue, int.MinValue, false);

    /// <summary>Whether the shape was looked at in this frame, so that <see cref="IsChanging"/> is this frame's answer.</summary>
    public bool IsAnswered => _lastLook.Frame == Time.FrameCount;

    /// <summary>The answer of the last frame that looked at the shape.</summary>
    public bool IsChanging => _lastLook.IsChanging;

    /// <summary>The last frame that looked at the shape and found it changed, or <see cref="int.MinValue"/>.</summary>
    public int ChangedAt => _lastLook.ChangedAt;

    /// <summary>Answers whether the shape, described as it is now, changes frame after frame.</summary>
    public bool Look(ulong shape)
    {
        var (frame, last) = (Time.FrameCount, _lastLook);
        if (last.Frame == frame)
            return last.IsChanging;

        var (isLookedAtAgain, hasChanged) = (last.Frame == frame - 1, last.Frame != int.MinValue && shape != last.Shape);
        var isChanging = hasChanged && isLookedAtAgain && last.ChangedAt == last.Frame;
        _lastLook = (shape, frame, hasChanged ? frame : last.ChangedAt, isChanging);
        return isChanging;
    }
}

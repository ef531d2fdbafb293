namespace Korvani.Engine.Drawing;

/// <summary>
/// Notes, while a renderer draws, that its picture is not yet final: a raster of another size stands in for the one that is
/// being painted, or a small picture that moved will be put on whole pixels once it rests. Such a renderer is repainted in the
/// next frame too, although nothing about it changes.
/// </summary>
internal static class Settling
{
    [ThreadStatic]
    private static bool _isMarked;

    public static void Mark() => _isMarked = true;

    /// <summary>Starts listening for one renderer; answers what to hand to <see cref="End"/>.</summary>
    public static bool Begin()
    {
        var outer = _isMarked;
        _isMarked = false;
        return outer;
    }

    /// <summary>Whether the renderer's picture is not yet final. What was heard around it before is heard again.</summary>
    public static bool End(bool outer)
    {
        var isMarked = _isMarked;
        _isMarked = outer;
        return isMarked;
    }
}

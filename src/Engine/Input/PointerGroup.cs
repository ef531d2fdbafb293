namespace Korvani.Engine.Input;

/// <summary>Touches that come down, move and lift as one: a single fingertip, or the feet of a figurine.</summary>
/// <param name="offsets">Where each touch lies, in pixels from the position of the group.</param>
public sealed class PointerGroup(IEnumerable<Vector2> offsets)
{
    private const float MillimetresPerInch = 25.4f;

    private readonly InputQueue _queue = InputQueue.Current;
    private readonly (long Pointer, Vector2 Offset)[] _touches = [.. offsets.Select(offset => (InputQueue.Current.NewPointer(), offset))];

    /// <summary>The feet of the standard figurine, in millimetres from its middle.</summary>
    public static IReadOnlyList<Vector2> FigurineFeet { get; } = [new(0, 14), new(-12, -7), new(12, -7)];

    /// <summary>Whether the game still sees it down, which lasts a few frames beyond a quick release.</summary>
    public bool IsDown => _touches.Any(touch => _queue.Touches.IsDown(touch.Pointer));

    /// <summary>The pointers of its touches, one for each.</summary>
    public IEnumerable<long> Pointers => _touches.Select(static touch => touch.Pointer);

    public static PointerGroup Fingertip() => new([Vector2.Zero]);

    public static PointerGroup Figurine(IEnumerable<Vector2>? feet = null) =>
        new((feet ?? FigurineFeet).Select(foot => foot * Screen.Dpi / MillimetresPerInch));

    public void Press(Vector2 position)
    {
        foreach (var (pointer, offset) in _touches)
            _queue.Press(pointer, position + offset);
    }

    public void Move(Vector2 position)
    {
        foreach (var (pointer, offset) in _touches)
            _queue.Move(pointer, position + offset);
    }

    public void Release()
    {
        foreach (var (pointer, _) in _touches)
            _queue.Release(pointer);
    }
}

namespace Korvani.Engine.UI;

/// <summary>Room kept free inside the edges of a rectangle.</summary>
public readonly record struct Padding(float Left, float Right, float Top, float Bottom)
{
    public Padding(float all) : this(all, all, all, all)
    {
    }

    public Vector2 Total => new(Left + Right, Top + Bottom);

    /// <summary>The room before the first child, which is at the top left.</summary>
    public Vector2 Leading => new(Left, Top);
}

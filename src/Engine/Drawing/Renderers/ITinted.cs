namespace Korvani.Engine.Drawing;

/// <summary>Something drawn in one colour, which tweens and clips can change.</summary>
public interface ITinted
{
    Color Color { get; set; }
}

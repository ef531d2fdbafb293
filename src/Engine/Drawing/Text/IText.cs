namespace Korvani.Engine.Drawing;

/// <summary>What world and UI texts share, so that a game can take either.</summary>
public interface IText
{
    string Text { get; set; }
    Color Color { get; set; }
    float FontSize { get; set; }

    TextAlignment Alignment { get; set; }

    /// <summary>Up to date whenever it is read, in the object's local units.</summary>
    TextLayout Layout { get; }

    Transform Transform { get; }
}

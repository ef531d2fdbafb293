namespace Korvani.Engine.Drawing;

/// <summary>What a draw list draws of a picture that a painter keeps under a veil.</summary>
internal enum VeilPart
{
    All,
    Under,
    Over,
}

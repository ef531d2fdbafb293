namespace Korvani.Common.Misc.Components.Touching;

/// <summary>
/// Marks pictures that show a child where to put a finger on what lies beneath them, such as the track and the tip of a stroke to
/// trace. They take no touch themselves: it goes through them to what is beneath, and a child who touches them has touched that.
/// </summary>
public sealed class TouchCue : Component;

namespace Korvani.Engine.Drawing;

/// <summary>
/// What the objects above one impose on what a draw list takes from it: the group that it joins, the fade and the clip around it,
/// whether it lies in an overlay, and the figure that holds some of the parts below it.
/// </summary>
internal readonly record struct Surroundings(
    DrawNode Group, float Alpha = 1, DrawClip? Clip = null, bool IsOverlay = false, FlattenedLayers? Figure = null);

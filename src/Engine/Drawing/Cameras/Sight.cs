namespace Korvani.Engine.Drawing;

/// <summary>Where a picture lies against what a view sees.</summary>
internal enum Sight
{
    /// <summary>Wholly beyond one side of the view, and of the larger view that looks ahead.</summary>
    Beyond,

    /// <summary>Outside the view, but inside the larger view that looks ahead: about to come into it.</summary>
    Ahead,

    InView,
}

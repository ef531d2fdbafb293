using Korvani.Engine.Drawing;

namespace Korvani.Toolkit;

/// <summary>A picture and where it is shown.</summary>
public readonly record struct ImageAndPositionDto(Sprite? Sprite, Vector3 Position);

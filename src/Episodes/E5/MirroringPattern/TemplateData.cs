using Korvani.Common.Gameplay.Drawing.Painting;

namespace Korvani.Episodes.E5.MirroringPattern;

/// <summary>A shape to paint and the mirror axes that it is symmetric about.</summary>
public readonly record struct TemplateData(Sprite Sprite, MirrorDirection AllowedDirections);

using Korvani.Common.Enums;

namespace Korvani.General.Avatar.Selection;

/// <summary>One choice of the grid, and its position there.</summary>
public sealed record AvatarSelectionItemDto(string ItemName, Color SkinColor, SpriteResolverType SpriteResolverType, int SiblingIndex);

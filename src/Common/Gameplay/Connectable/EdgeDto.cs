using Korvani.Common.Enums;

namespace Korvani.Common.Gameplay.Connectable;

/// <summary>How one side of a block is drawn.</summary>
public readonly record struct EdgeDto(Direction Direction, EdgeType EdgeType);

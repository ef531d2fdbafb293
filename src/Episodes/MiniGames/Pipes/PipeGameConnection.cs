using Korvani.Common.Enums;

namespace Korvani.Episodes.MiniGames.Pipes;

/// <summary>A link of one pipe part to another, through the side of the owning part that the water passes.</summary>
public sealed class PipeGameConnection(Direction direction, PipePart? connectedPipe)
{
    public Direction Direction { get; } = direction;

    public PipePart? ConnectedPipe = connectedPipe;
}

namespace Korvani.Episodes.E5.PaintAPoster;

/// <summary>The phases of one spot of the poster.</summary>
public enum GameState
{
    None = 0,
    SelectingSpot = 1,
    SelectingObject = 2,
    Coloring = 3,
}

/// <summary>The game's phase. Every change is allowed here; the controller guards them.</summary>
public sealed class PaintAPosterContext : StatefulContext<GameState>
{
    public PaintAPosterContext(string name, CancellationToken token)
        : base(name, TransitionPolicy.AllowAll, token) => SetInitialState(GameState.SelectingSpot);
}

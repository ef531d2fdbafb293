namespace Korvani.Episodes.E4.LightsAndShadows;

/// <summary>The phases of the game.</summary>
public enum GameState
{
    None = 0,
    Tutorial = 1,
    Playing = 2,
    LevelCompleted = 3,
    Outro = 4,
}

/// <summary>The game's phase. Every change is allowed here; the controller guards them.</summary>
public sealed class LightsAndShadowsContext : StatefulContext<GameState>
{
    public LightsAndShadowsContext(string name, CancellationToken token)
        : base(name, TransitionPolicy.AllowAll, token) => SetInitialState(GameState.Tutorial);
}

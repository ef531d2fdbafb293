namespace Korvani.Episodes.E5.PaintABackground;

/// <summary>The views of the painting game, one after another.</summary>
public enum GameState
{
    None = 0,
    SelectingTemplate = 1,
    Coloring = 2,
    StagePreview = 3,
    PreFinish = 4,
    Finish = 5,
}

/// <summary>The game's view. Every change is allowed here; the controller guards them.</summary>
public sealed class PaintABackgroundContext : StatefulContext<GameState>
{
    public PaintABackgroundContext(string name, CancellationToken token)
        : base(name, TransitionPolicy.AllowAll, token) => SetInitialState(GameState.SelectingTemplate);
}

using Korvani.Common.Gameplay.Score;

namespace Korvani.Episodes.E7;

/// <summary>The games of the body episode give their one point when the child has finished; a greater maximum could never be reached.</summary>
public static class OnePointToWin
{
    public static void ExpectOnePointToWin(this ScoreModel score, EngineObject game)
    {
        if (score.MaxScore != 1)
            Log.Error($"{game.Name} gives one point at its end, but needs {score.MaxScore} to be won: it can never be won. Give it a maximum score of 1.", game);
    }
}

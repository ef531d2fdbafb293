using Korvani.Common.LearningProgressAnalytics;

namespace Korvani.Episodes.MiniGames.LinearMatching;

/// <summary>A round runs from its deal to its right line; each wrong line is an error of it.</summary>
public sealed class LinearMatchingLPA : LearningProgressAnalyticsAdapter
{
    public required LinearMatchingGameComponent Game { get; set; }

    protected override void OnStart()
    {
        Game.OnRoundStarted.AddListener(StartRound, Lifetime);
        Game.OnWrongMatch.AddListener(AddError, Lifetime);
        Game.OnCorrectMatch.AddListener(EndRound, Lifetime);
    }
}

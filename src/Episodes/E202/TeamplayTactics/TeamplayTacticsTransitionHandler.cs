/*
 * Keeps the order of formations and swaps them, handing the ball to the new holder each time.
 * SetupFirstRound runs once, before any SetupNextRound, and the caller raises CurrentRound before
 * each later call.
 */
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.Episodes.E202.TeamplayTactics;

/// <summary>Shows each round's formation: always the first one to begin with, then the others in a shuffled order, over again.</summary>
public sealed class TeamplayTacticsTransitionHandler : Behaviour
{
    private readonly List<TeamplayTacticsRoundConfiguration> _shuffledRoundVariants = [];

    public required IntVariable CurrentRound { get; set; }
    public required List<TeamplayTacticsRoundConfiguration> RoundVariants { get; set; }
    public required TeamplayTacticsFootballController FootballController { get; set; }

    public IReadOnlyList<TeamplayTacticsRoundConfiguration> ShuffledRoundVariants => _shuffledRoundVariants;

    public TeamplayTacticsRoundConfiguration? Current { get; private set; }

    public void SetupFirstRound()
    {
        _shuffledRoundVariants.Add(RoundVariants[0]);
        // Changes the very list the caller passed in, so afterwards RoundVariants lacks the
        // opening formation.
        RoundVariants.RemoveAt(0);
        RoundVariants.Shuffle();
        _shuffledRoundVariants.AddRange(RoundVariants);
        Show(_shuffledRoundVariants[CurrentRound.RuntimeValue]);
    }

    public void SetupNextRound()
    {
        var (count, round) = (_shuffledRoundVariants.Count, CurrentRound.RuntimeValue);
        // The remainder wraps the list: with three formations, round 3 hides index 2 and shows
        // index 0.
        _shuffledRoundVariants[(round - 1) % count].RoundRoot.SetActive(false);
        Show(_shuffledRoundVariants[round % count]);
    }

    private void Show(TeamplayTacticsRoundConfiguration round)
    {
        // A formation can come round again with old flags. They are cleared, inactive players
        // included, before Setup marks the new holder.
        foreach (var teammate in round.RoundRoot.GetAllInChildren<TeamplayTacticsTeammate>(includeInactive: true))
            teammate.HasBall = false;
        round.RoundRoot.SetActive(true);
        Current = round;
        FootballController.Setup(round.InitialBallHolder);
    }
}

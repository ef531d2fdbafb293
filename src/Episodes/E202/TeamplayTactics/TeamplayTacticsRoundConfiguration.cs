namespace Korvani.Episodes.E202.TeamplayTactics;

/// <summary>One formation on the pitch: its players under one root, and the teammate who has the ball at the start.</summary>
public sealed record TeamplayTacticsRoundConfiguration(SceneObject RoundRoot, TeamplayTacticsTeammate InitialBallHolder);

namespace Korvani.Episodes.E2;

/// <summary>Chaos monsters that only look on, and come and go.</summary>
public static class ChaosMonsterMoves
{
    public const string Escape = "Esc";
    public const string Respawn = "Respawn";

    public static AnimatorGraph Graph() => PuppetMoves.Graph().Alias(Escape, PuppetMoves.Disappear).Alias(Respawn, PuppetMoves.Appear);
}

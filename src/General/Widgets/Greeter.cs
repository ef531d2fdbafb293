namespace Korvani.General.Widgets;

/// <summary>Has the puppet beside it wave and hop now and then, without drawing on the game's chance.</summary>
public sealed class Greeter : Behaviour
{
    // A host greets once in ten seconds, and neighbours take turns: each greeting paints its whole figure again in every frame, and a
    // screen with four or five hosts is one that a child may leave open for minutes.
    private const float Interval = 10;

    /// <summary>The greetings, one after another.</summary>
    internal static IReadOnlyList<string> Moves { get; } = [PuppetMoves.Wave, PuppetMoves.Jump, PuppetMoves.Wave, PuppetMoves.PositiveReaction];

    private float _nextMove;

    /// <summary>Neighbours with different turns move one after another.</summary>
    public int Turn { get; set; }

    protected override void OnEnable() => _nextMove = Time.Elapsed + 0.4f + Turn % Moves.Count * Interval / Moves.Count;

    protected override void OnUpdate()
    {
        if (Time.Elapsed < _nextMove)
            return;

        _nextMove += Interval;
        Require<Puppet>().Play(Moves[Turn++ % Moves.Count]);
    }
}

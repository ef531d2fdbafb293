namespace Korvani.Episodes.MiniGames.FeelingsWeb;

/// <summary>Two linked nodes as one key, the same whichever order they are given in: the one earlier among its
/// siblings comes first.</summary>
public readonly record struct NodeCombination
{
    public NodeCombination(FeelingsWebNode a, FeelingsWebNode b) =>
        (Node1, Node2) = a.Transform.SiblingIndex < b.Transform.SiblingIndex ? (a, b) : (b, a);

    public FeelingsWebNode Node1 { get; }

    public FeelingsWebNode Node2 { get; }

    public bool Shares(NodeCombination other) =>
        Node1 == other.Node1 || Node1 == other.Node2 || Node2 == other.Node1 || Node2 == other.Node2;
}

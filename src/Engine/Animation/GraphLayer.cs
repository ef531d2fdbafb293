namespace Korvani.Engine.Animation;

/// <summary>One state machine of a graph. Its first state is the one it starts in and returns to.</summary>
internal sealed record GraphLayer(string Name, float Weight, bool IsAdditive)
{
    public List<GraphState> States { get; init; } = [];
    public List<GraphTransition> Transitions { get; init; } = [];

    public GraphState? Find(int hash) =>
        States.Find(state => state.NameHash == hash) ?? States.Find(state => FullPathHash(state) == hash);

    public int FullPathHash(GraphState state) => Animator.Hash($"{Name}.{state.Name}");
}

/// <summary>A way from one state (or from any, if null) to another, open once the exit time has passed and all conditions hold.</summary>
internal sealed record GraphTransition(int? From, string To, When[] Conditions, float? ExitTime, float Fade);

namespace Korvani.Engine.Animation;

/// <summary>One state machine of a graph. Its first state is the one it starts in and returns to.</summary>
internal sealed record GraphLayer(string Name, float Weight, bool IsAdditive)
{
    public List<GraphState> States { get; init; } = [];
    public List<GraphTransition> Transitions { get; init; } = [];

    /// <summary>
    /// The state of that name's hash, else of that full path's. Games ask in every frame whether a state is there or plays, so the
    /// search makes no garbage: the paths are hashed as they are read, not written out.
    /// </summary>
    public GraphState? Find(int hash)
    {
        foreach (var state in States)
        {
            if (state.NameHash == hash)
                return state;
        }

        foreach (var state in States)
        {
            if (FullPathHash(state) == hash)
                return state;
        }

        return null;
    }

    /// <summary>The hash of "Layer.State", as <see cref="Animator.Hash"/> gives it.</summary>
    public int FullPathHash(GraphState state) => Animator.HashJoined(Name, '.', state.Name);
}

/// <summary>A way from one state (or from any, if null) to another, open once the exit time has passed and all conditions hold.</summary>
internal sealed record GraphTransition(int? From, string To, When[] Conditions, float? ExitTime, float Fade);

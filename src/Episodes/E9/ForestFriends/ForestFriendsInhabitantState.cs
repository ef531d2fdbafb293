namespace Korvani.Episodes.E9.ForestFriends;

/// <summary>How far a forest friend shows itself.</summary>
public enum ForestFriendsInhabitantState
{
    Default = 0,
    FullyHidden = 1,
    HalfHidden = 2,
    Revealing = 3,
    Revealed = 4,
}

/// <summary>The state of one forest friend; every change is allowed, and the friend makes only those the game asks for.</summary>
public sealed class ForestFriendsInhabitantStateContext : StatefulContext<ForestFriendsInhabitantState>
{
    public ForestFriendsInhabitantStateContext(CancellationToken token) : base("ForestFriendsInhabitant", TransitionPolicy.AllowAll,
        token) =>
        SetInitialState(ForestFriendsInhabitantState.Default);
}

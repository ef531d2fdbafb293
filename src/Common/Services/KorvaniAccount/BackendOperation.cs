/*
 * Tracks one request from None through Started to Done or Aborted. Start and Done apply only in
 * the state directly before theirs, so repeated or late calls change nothing.
 */
namespace Korvani.Common.Services.KorvaniAccount;

/// <summary>Guards one outstanding request to the older backend. It converts to true while it is busy.</summary>
public sealed class BackendOperation(string name)
{
    public enum State
    {
        None,
        Started,
        Done,
        Aborted,
    }

    public string Name { get; } = name;

    public State CurrentState { get; private set; }

    public bool IsDone => CurrentState is State.Done or State.Aborted;

    /// <summary>
    /// Null counts as free, but an operation that was never started counts as busy.
    /// </summary>
    public static implicit operator bool(BackendOperation? operation) => !IsNullOrDone(operation);

    public static bool IsNullOrDone(BackendOperation? operation) => operation is null or { IsDone: true };

    public BackendOperation Start() => Move(State.None, State.Started);

    public BackendOperation Done() => Move(State.Started, State.Done);

    /// <summary>
    /// Passing the current state as the expected one makes this apply in any state.
    /// </summary>
    public BackendOperation Abort() => Move(CurrentState, State.Aborted);

    private BackendOperation Move(State from, State to)
    {
        if (CurrentState == from)
            CurrentState = to;

        return this;
    }
}

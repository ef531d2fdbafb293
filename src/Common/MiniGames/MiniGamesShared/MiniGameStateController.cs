using Korvani.Engine.Timelines;

namespace Korvani.Common.MiniGames.MiniGamesShared;

/// <summary>Plays a timeline for each state of a scene, unless the scene is in that state already.</summary>
public sealed class MiniGameStateController : Behaviour
{
    private TimelineDirector? _current;

    public TimelineDirector? InitialState { get; set; }

    public void ChangeState(TimelineDirector newStatePlayable)
    {
        if (newStatePlayable == _current)
            return;

        newStatePlayable.Play();
        _current = newStatePlayable;
    }

    protected override void OnCreate() => _current = InitialState;
}

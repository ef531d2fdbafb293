/*
 * The stage loop waits here until PlayAsync completes; with no director set the transition ends at
 * once, without the base class's one-frame wait.
 */
using Korvani.Engine.Timelines;

namespace Korvani.Common.Gameplay.GameStageSystem;

/// <summary>Plays a timeline between two stages.</summary>
public sealed class DirectorTransition : AsyncStageTransition
{
    public TimelineDirector? TimelineDirector { get; set; }

    protected override Task Transition(CancellationToken token) => TimelineDirector?.PlayAsync(token) ?? Task.CompletedTask;
}

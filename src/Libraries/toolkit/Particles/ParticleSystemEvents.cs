/*
 * Polls the effect at each update and compares its state with the one remembered from the update
 * before, raising at most one event. A start and stop that both fall between two updates raise
 * none.
 */
using Korvani.Engine.Particles;

namespace Korvani.Toolkit.Particles;

/// <summary>Raises events when a particle effect, by default the one beside it, starts and stops.</summary>
public sealed class ParticleSystemEvents : Behaviour
{
    private bool _isPlaying;
    private int _seenStarts;

    /// <summary>
    /// Looked up on first use, unless one was set before.
    /// </summary>
    public ParticleEmitter ParticleSystem { get => field ??= Get<ParticleEmitter>()!; set; }
    public bool FireOnRestart { get; set; } = true;
    public EngineEvent OnPlayEvent { get; } = new();
    public EngineEvent OnStopEvent { get; } = new();

    protected override void OnUpdate()
    {
        var wasPlaying = _isPlaying;
        // The count reveals a restart between two updates, when IsPlaying is true both times.
        var hasRestarted = ParticleSystem.StartCount != _seenStarts;
        (_isPlaying, _seenStarts) = (ParticleSystem.IsPlaying, ParticleSystem.StartCount);

        if (_isPlaying && (!wasPlaying || (hasRestarted && FireOnRestart)))
            OnPlayEvent.Invoke();
        else if (wasPlaying && !_isPlaying)
            OnStopEvent.Invoke();
    }
}

using Korvani.Common.Services.Audio;
using Korvani.Toolkit.Particles;

namespace Korvani.Episodes.E4.CaptureTheThinkers;

/// <summary>
/// The cheeky bug that muddles things up: it is glad when a loop catches it, sulks when the child gets it right, and flees and comes
/// back between rounds. It never moves or hides itself, and never plays its own sounds: its callers do, and read their lengths here.
/// </summary>
public class ChaosBug : Behaviour
{
    private Animator? _animator;
    private AnimatorParticlesController? _chaosEffects;
    private TimeSpan _escapeDelay;
    private TimeSpan _respawnDelay;

    /// <summary>Seconds.</summary>
    public float EscapeDuration { get; set; } = 1;

    /// <summary>Seconds.</summary>
    public float RespawnDuration { get; set; } = 1;

    /// <summary>How far a game that puts the bug on a spot shifts it.</summary>
    public Vector2 PositionOffset { get; set; }

    public AudioPlayer? PositiveReactionPlayer { get; set; }

    public AudioPlayer? NegativeReactionPlayer { get; set; }

    public virtual void PositiveReaction()
    {
        _animator?.SetTrigger("PositiveReaction");
        _chaosEffects?.PlayParticleSystemsAll();
    }

    public virtual void NegativeReaction() => _animator?.SetTrigger("NegativeReaction");

    public float GetPositiveReactionLength() => PositiveReactionPlayer?.GetNextRandomAudioDuration() ?? 0;

    public float GetNegativeReactionLength() => NegativeReactionPlayer?.GetNextRandomAudioDuration() ?? 0;

    public virtual async Task Escape(CancellationToken token)
    {
        _animator?.SetTrigger("Esc");
        using var either = CancellationTokenSource.CreateLinkedTokenSource(token, Lifetime);
        await Wait.For(_escapeDelay, either.Token);
    }

    public virtual async Task Respawn(CancellationToken token)
    {
        _animator?.SetTrigger("Respawn");
        using var either = CancellationTokenSource.CreateLinkedTokenSource(token, Lifetime);
        await Wait.For(_respawnDelay, either.Token);
    }

    protected override void OnCreate()
    {
        _animator = SceneObject.GetInChildren<Animator>(includeInactive: true);
        _chaosEffects = SceneObject.GetInChildren<AnimatorParticlesController>(includeInactive: true);
        (_escapeDelay, _respawnDelay) = (TimeSpan.FromSeconds(EscapeDuration), TimeSpan.FromSeconds(RespawnDuration));
    }
}

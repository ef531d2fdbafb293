using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E10.RecaptureNumbers;

/// <summary>The chaos bug on the board: it giggles at a wrong loop, sulks when a number is complete, and flies off
/// before the curtain falls.</summary>
public sealed class RecaptureNumbersChaosBug : Behaviour
{
    private Animator? _animator;

    /// <summary>Where the bug sits on its spawn point.</summary>
    public Vector3 PositionOffset { get; set; }

    /// <summary>Seconds.</summary>
    public float EscapeDuration { get; set; } = 1;

    /// <summary>Seconds that a reaction of the animator lasts.</summary>
    public float AnimDelay { get; set; } = 1.5f;

    public required AudioPlayer PositiveAudioPlayer { get; set; }

    public required AudioPlayer NegativeAudioPlayer { get; set; }

    public void PositiveReaction() => PositiveReactionAsync(Lifetime).Forget();

    public Task PositiveReactionAsync(CancellationToken token) => React(PuppetMoves.PositiveReaction, PositiveAudioPlayer, token);

    public Task NegativeReactionAsync(CancellationToken token) => React(PuppetMoves.NegativeReaction, NegativeAudioPlayer, token);

    public async Task Escape(CancellationToken token)
    {
        _animator?.SetTrigger(PuppetMoves.Disappear);
        using var either = CancellationTokenSource.CreateLinkedTokenSource(token, Lifetime);
        var flight = Transform.TweenPositionBy(new Vector3(0, 7, 0), EscapeDuration).WithEase(Easing.InQuad);
        await flight.ToAsyncTaskWithImmediateKillOnCancel(either.Token);
    }

    protected override void OnCreate() => _animator = SceneObject.GetInChildren<Animator>(includeInactive: true);

    /// <summary>The sound always plays, the animation where there is one; the reaction lasts the longer of the two.</summary>
    private async Task React(string trigger, AudioPlayer sound, CancellationToken token)
    {
        using var either = CancellationTokenSource.CreateLinkedTokenSource(token, Lifetime);
        var playing = sound.PlayRandomAudioAsync(either.Token);
        if (_animator == null)
        {
            await playing;
            return;
        }

        _animator.SetTrigger(trigger);
        await Task.WhenAll(playing, Wait.Seconds(AnimDelay, either.Token));
    }
}

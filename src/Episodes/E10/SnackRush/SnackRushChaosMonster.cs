namespace Korvani.Episodes.E10.SnackRush;

/// <summary>A hungry chaos monster: it comes in with its order in a bubble, cheers or grumbles at what it gets, and goes again.</summary>
public sealed class SnackRushChaosMonster : Behaviour
{
    public const string Spawn = nameof(Spawn);
    public const string Despawn = nameof(Despawn);

    public required Animator ChaosMonsterAnimator { get; set; }

    /// <summary>The bubble with the order; it pops up as the monster arrives and shrinks as it leaves.</summary>
    public required Transform Bubble { get; set; }

    public float SpawnDuration { get; set; } = 0.8f;

    public float DespawnDuration { get; set; } = 0.8f;

    public required SnackRushOrderView OrderView { get; set; }

    public async Task SpawnAsync(CancellationToken token)
    {
        SceneObject.SetActive(true);
        ChaosMonsterAnimator.SetTrigger(Spawn);
        Bubble.LocalScale = new Vector3(0.1f);
        ScaleBubble(Vector3.One, SpawnDuration, Easing.OutBack);
        await Wait.Seconds(SpawnDuration, token);
    }

    public async Task DespawnAsync(CancellationToken token)
    {
        ChaosMonsterAnimator.SetTrigger(Despawn);
        ScaleBubble(Vector3.Zero, DespawnDuration * 0.6f, Easing.InBack);
        await Wait.Seconds(DespawnDuration, token);
        SceneObject.SetActive(false);
    }

    public void PlayPositiveReaction() => ChaosMonsterAnimator.SetTrigger(PuppetMoves.PositiveReaction);

    public void PlayNegativeReaction() => ChaosMonsterAnimator.SetTrigger(PuppetMoves.NegativeReaction);

    private void ScaleBubble(Vector3 to, float seconds, Easing ease)
    {
        Bubble.KillTweens();
        Bubble.TweenScale(to, seconds).WithEase(ease);
    }
}

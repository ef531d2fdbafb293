/*
 * Runs one mole through a loop: Spawn places it and arms a timer, then either the timer makes it
 * duck away or the rain sends it digging. Both ways end in DeSpawn, which hides the animal and
 * hands the mole to the controller's RespawnGroundhog with the place it left. The flags _isDigging
 * and _isDespawning keep rain from starting a dig while one of the two is under way.
 */
namespace Korvani.Episodes.E9.RainbowTears;

/// <summary>
/// A mole that pops out of the field. Left alone it goes back down after a while and comes up elsewhere; caught in the rain it gets
/// wet and cross, dives and tunnels to the nearest plant, which loses all its growth.
/// </summary>
public sealed class RainbowTearsGroundhog : Behaviour
{
    private bool _isDigging;
    private bool _isDespawning;
    /// <summary>
    /// Holds a position in spite of its name: Spawn sets it, and DeSpawn passes it on as the place
    /// being left.
    /// </summary>
    private Vector3 _spawnTransform;
    private CancellationTokenSource? _burrowWaitCts;
    private CancellationToken _burrowToken;

    public required RainbowTearsController GameController { get; set; }

    /// <summary>The mole itself, hidden while it is underground.</summary>
    public required SceneObject Animal { get; set; }

    public ParticleEmitter? WetFx { get; set; }
    public required ParticleEmitter TrailFx { get; set; }
    public ParticleEmitter? CloudPuffVfx { get; set; }
    public required Animator Animator { get; set; }
    public string WetParameter { get; set; } = PuppetMoves.Startle;
    public string AngryParameter { get; set; } = PuppetMoves.NegativeReaction;
    public string JumpInParameter { get; set; } = PuppetMoves.Disappear;
    public string JumpOutParameter { get; set; } = PuppetMoves.Appear;
    public float DurationDeSpawn { get; set; } = 7;
    public float DurationDigging { get; set; } = 1.5f;
    public float DurationWet { get; set; } = 0.6f;
    public float DurationAngry { get; set; } = 0.6f;
    public float DurationJumpIn { get; set; } = 0.4f;
    public float DurationCloudPuff { get; set; } = 0.4f;

    public Vector3 SpawnPosition => _spawnTransform;

    public void Initialize(bool isActive)
    {
        SceneObject.SetActive(isActive);
        TrailFx.Stop(clear: true);
    }

    public async Task Spawn(Vector3 spawnTransform, bool isRespawn, CancellationToken token)
    {
        _spawnTransform = spawnTransform;
        SceneObject.SetActive(true);
        Transform.Position = spawnTransform;
        Animal.SetActive(true);
        _isDespawning = false;
        // On a respawn the puff comes first, so the 7 seconds above ground start about 0.4 seconds
        // later than on a first spawn.
        if (isRespawn)
        {
            await PlayCloudPuffVfxAsync(token);
            Animator.SetTrigger(JumpOutParameter);
        }

        _burrowToken = AsyncTaskHelper.RefreshTokenSource(ref _burrowWaitCts, Lifetime);
        AsyncTaskHelper.WaitAndDoAction(DurationDeSpawn, DisappearAndDeSpawn, _burrowToken).Forget();
    }

    /// <summary>The rain reaches the mole.</summary>
    public void OnCloudTrigger()
    {
        if (_isDigging || _isDespawning || GameController.IsGameOver)
            return;

        // The returned token is dropped because the call is made to end the wait armed by Spawn;
        // otherwise the mole could duck away in the middle of its dig.
        AsyncTaskHelper.RefreshTokenSource(ref _burrowWaitCts, Lifetime);
        _isDigging = true;
        WetFx?.Play();
        Animator.SetTrigger(WetParameter);
        DigTowardsAsync(GameController.GetClosestPlant(Transform.Position), Lifetime).Forget();
    }

    public void DisappearAndDeSpawn() => DisappearAndDeSpawnAsync(Lifetime).Forget();

    public async Task DeSpawn(CancellationToken token)
    {
        if (_isDigging)
            return;

        await PlayCloudPuffVfxAsync(token);
        Animal.SetActive(false);
        GameController.RespawnGroundhog(this, _spawnTransform);
    }

    /// <summary>
    /// With the default durations the plant is reset after 0.6 + 0.6 + 0.4 + 1.5 = 3.1 seconds. A
    /// null target skips the tunnel and the reset, and the mole still goes on to DeSpawn.
    /// </summary>
    public async Task DigTowardsAsync(RainbowTearsPlant? target, CancellationToken token)
    {
        GameController.AudioHandler.PlayGroundhogFloodedAudioPlayer();
        await Wait.Seconds(DurationWet, token);
        Animator.SetTrigger(AngryParameter);
        await Wait.Seconds(DurationAngry, token);
        WetFx?.Stop();
        Animator.SetTrigger(JumpInParameter);
        await Wait.Seconds(DurationJumpIn, token);
        Animal.SetActive(false);
        if (target is not null)
        {
            TrailFx.SceneObject.SetActive(true);
            // The last dig left the trail at its plant, so it is brought back to the mole before
            // it sets off again.
            TrailFx.Transform.LocalPosition = Vector3.Zero;
            TrailFx.Play();
            await TrailFx.Transform.TweenPosition(target.Transform.Position with { Z = TrailFx.Transform.Position.Z }, DurationDigging)
                .WaitAsync(token);
            TrailFx.Stop();
            TrailFx.SceneObject.SetActive(false);
            target.Reset();
        }

        // Must be cleared before DeSpawn, which returns at once while it is set and would then
        // never ask for a respawn.
        _isDigging = false;
        DeSpawn(token).Forget();
    }

    private async Task DisappearAndDeSpawnAsync(CancellationToken token)
    {
        // Set before the wait, so that rain during the jump is ignored; the next Spawn clears it.
        _isDespawning = true;
        Animator.SetTrigger(JumpInParameter);
        await Wait.Seconds(DurationJumpIn, token);
        DeSpawn(token).Forget();
    }

    private async Task PlayCloudPuffVfxAsync(CancellationToken token)
    {
        // Without a puff effect there is no delay either.
        if (CloudPuffVfx is null)
            return;

        CloudPuffVfx.Stop(clear: true);
        CloudPuffVfx.Play();
        await Wait.Seconds(DurationCloudPuff, token);
    }
}

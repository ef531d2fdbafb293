using Korvani.Common.Enums;
using Korvani.Common.Gameplay.SimpleDraggable;
using Korvani.Common.Services.Particles;

namespace Korvani.Episodes.E3.SmoothieMaker;

/// <summary>A fruit on the table, which the child carries into the mixer; tapped on its place, it says its name.</summary>
public sealed class FruitDraggable : SimpleDraggableWithSpecificTarget
{
    [Inject] private ParticleSystemService _particleSystemService = null!;
    private readonly EventStream _onTappedOnInitialPosition = new();

    public SceneObject? HighlightCircle { get; set; }
    public Vector3 CloudPuffScale { get; set; } = new(0.6f);

    /// <summary>Turns a smoothie yellow.</summary>
    public bool IsGreen { get; set; }

    /// <summary>"a" or "an", as this fruit's name needs.</summary>
    public required AudioClip IndirectArticleAudio { get; set; }

    public required AudioClip FruitAudio { get; set; }

    public Sprite? Sprite => Renderers.FirstOrDefault()?.Sprite;

    public Observable<Unit> OnTappedOnInitialPosition => _onTappedOnInitialPosition;

    /// <summary>On its place, with any move under way ended: a drop into the mixer as the fruits are dealt again would carry it
    /// off into the mixer, which no longer holds it.</summary>
    public void SpawnFruit(Transform spawnSpot)
    {
        RenewMoveToken();
        TargetTransform.Position = spawnSpot.Position;
        OverWriteInitialPosition(spawnSpot.Position);
        SceneObject.SetActive(true);
        SetIsInteractive(true);
        _particleSystemService.PlayParticleEffect(ParticleEffectName.CloudPuff, spawnSpot.Position, CloudPuffScale);
    }

    public void DespawnFruit() => SceneObject.SetActive(false);

    public void Respawn(bool playSpawnAnimation)
    {
        RenewMoveToken();
        SetIsInteractive(true);
        TargetTransform.Position = InitialPosition;
        if (playSpawnAnimation)
            _particleSystemService.PlayParticleEffect(ParticleEffectName.CloudPuff, InitialPosition, CloudPuffScale);
    }

    public bool IsInSpawn() => Vector3.DistanceSquared(TargetTransform.Position, InitialPosition) < 1e-10f;

    public async Task Highlight(float duration, CancellationToken token)
    {
        HighlightCircle?.SetActive(true);
        await Wait.Seconds(duration, token).SuppressCancellation();
        HighlightCircle?.SetActive(false);
    }

    protected override void TappedOnTarget()
    {
        if (IsInSpawn())
            _onTappedOnInitialPosition.OnNext();
    }
}

/*
 * Shows or hides a bridge by comparing the map's path percentage with the bridge's own place,
 * found once at start as the nearest point on the path. A bridge newly reached grows from nothing
 * with sound and a puff, unless the map skips its path animation.
 */
using Korvani.Common.Enums;
using Korvani.Common.Services.Particles;
using Korvani.Engine.Splines;

namespace Korvani.General.Map.Older.Views;

/// <summary>A bridge that appears when the path passes its place.</summary>
public sealed class BridgeView : BaseBehaviour
{
    private const float BuildSeconds = 1;

    [Inject] private ParticleSystemService _particleSystemService = null!;
    [Inject] private MapModel _mapModel = null!;
    [Inject] private MapAudioModel _mapAudioModel = null!;

    public required SplineGroup Path { get; set; }

    /// <summary>All that is seen of the bridge.</summary>
    public required SceneObject EmptyParent { get; set; }

    protected override void OnStart()
    {
        var place = Path.Nearest(Transform.Position).Fraction;
        // Only a change of the answer gets through: for a bridge at 0.4, the percentages 0.2, 0.5
        // and 0.7 give false and then true, so it is built once.
        _mapModel.PathPercent.Select(percent => percent >= place).DistinctUntilChanged().Subscribe(Show, Lifetime);
    }

    private void Show(bool isReached)
    {
        var bridge = EmptyParent.Transform;
        EmptyParent.SetActive(isReached);
        // A growth still running would overwrite the scale set next, so it is stopped first. Full
        // size is the resting state when the method returns early.
        bridge.KillTweens();
        bridge.LocalScale = Vector3.One;
        if (!isReached || _mapModel.SkipPathAnimation)
            return;

        _mapAudioModel.PlayAudioForBridgeUnlocked();
        _particleSystemService.PlayParticleEffect(ParticleEffectName.CloudPuff, Transform.Position, MapModel.PuffScale);
        bridge.LocalScale = Vector3.Zero;
        bridge.TweenScale(1, BuildSeconds);
    }
}

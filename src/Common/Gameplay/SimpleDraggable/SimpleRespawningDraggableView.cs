using Korvani.Common.Enums;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Particles;
using Korvani.Engine.Drawing;
using Korvani.Engine.UI;

namespace Korvani.Common.Gameplay.SimpleDraggable;

/// <summary>A sticker. It leaves a fresh one in its box, stays where it is dropped on a target, and vanishes anywhere else.</summary>
public class SimpleRespawningDraggableView : SimpleDraggableView, IDisposable
{
    [Inject] private ParticleSystemService _particleSystemService = null!;
    private EngineEvent? _onReleaseOutsideOfTarget;
    private Transform? _releasedCanvasTransform;
    private IStickerHistory? _styleGameUndoManager;

    public required Image MainImage { get; set; }
    public bool HasDespawnParticleSystem { get; set; }
    public float ParticleScale { get; set; }
    public AudioPlayer? DespawnAudioPlayer { get; set; }
    public bool IsInBox { get; protected set; } = true;
    public int Index { get; protected set; }

    protected Action? RespawnAction { get; set; }

    public void Initialize(
        int index, Transform releasedCanvasTransform, EngineEvent? onReleaseOutsideOfTarget, IStickerHistory? styleGameUndoManager)
    {
        _releasedCanvasTransform = releasedCanvasTransform;
        _onReleaseOutsideOfTarget = onReleaseOutsideOfTarget;
        _styleGameUndoManager = styleGameUndoManager;
        TargetTransform.SiblingIndex = Index = index;
    }

    public void SetToMainSpriteDraggable(Sprite sprite, Action? respawnAction)
    {
        MainImage.SceneObject.SetActive(true);
        MainImage.Sprite = sprite;
        RespawnAction = respawnAction;
    }

    public virtual void Dispose() => SceneObject.Destroy();

    public virtual void DeactivateVisuals() => MainImage.SceneObject.SetActive(false);

    public override void MissedRelease()
    {
        ReleaseOutsideOfBox();
        if (HasDespawnParticleSystem)
        {
            _particleSystemService.PlayParticleEffect(ParticleEffectName.CloudPuff, Transform.Position, new Vector3(ParticleScale), 0);
            DespawnAudioPlayer?.PlayRandomAudio();
        }

        Dispose();
    }

    protected override void ReleasedOverTarget()
    {
        ReleaseOutsideOfBox();
        TargetTransform.SetAsLastSibling();
        _styleGameUndoManager?.AddSticker(SceneObject);
    }

    protected override void OnDestroy()
    {
        DeactivateVisuals();
        _styleGameUndoManager?.RemoveSticker(SceneObject);
    }

    private void ReleaseOutsideOfBox()
    {
        if (!IsInBox)
            return;
        _onReleaseOutsideOfTarget?.Invoke();
        IsInBox = false;
        TargetTransform.SetParent(_releasedCanvasTransform);
        RespawnAction?.Invoke();
    }

    public sealed class Factory(SceneObject draggableTemplate) : IInjectable
    {
        public SimpleRespawningDraggableView Create() => draggableTemplate.Copy(active: true).Require<SimpleRespawningDraggableView>();
    }
}

using Korvani.Common.Misc.Components.DragAndDrop;

namespace Korvani.Episodes.E12.FashionCounsel;

/// <summary>
/// A cubby of the rack, which the child drags to the customer. It holds the icons of the pieces it shows on the different racks,
/// and for each rack its namings: after a right piece, at the first help, at a further one.
/// </summary>
public sealed class FashionCounselIconDraggable : DraggableComponent
{
    private readonly List<IReadOnlyList<Line>> _allVariationsAudioClips = [];
    private Collider _collider = null!;
    private FashionCounselTargetController? _targetController;

    /// <summary>The namings of this cubby's piece on each of the nine racks, in their order; empty where the rack
    /// wants nothing here.</summary>
    public required IReadOnlyList<IReadOnlyList<Line>> VariationAudioClips { get; set; }

    public required FashionCounselGameController GameController { get; set; }

    public required FashionCounselAudioController AudioController { get; set; }

    /// <summary>The cubby that holds an icon: its parent's parent.</summary>
    public static SceneObject? GroupOf(SceneObject icon) => icon.Transform.Parent?.Parent?.SceneObject;

    /// <summary>Let go over a customer or the changing room, the piece is judged; anywhere else it goes back.</summary>
    public void DropItem()
    {
        _targetController ??= SceneObject.Scene.Find<FashionCounselTargetController>(includeInactive: true);
        if (CheckIfHitTarget())
            HitTarget();
        else
            ResetPosition();
    }

    private void HitTarget() => _targetController?.CheckDroppedItem(SceneObject);

    public Task AnnounceVoiceLine(int audioIndex, CancellationToken token)
    {
        var clips = _allVariationsAudioClips.ElementAtOrDefault(GameController.CurrentVariationIndex) ?? [];
        return AudioController.AnnounceIconPosition(clips, audioIndex, token.CombineToNewToken(AudioController.AudioCt));
    }

    protected override void SetUpDraggable()
    {
        base.SetUpDraggable();
        _collider = Require<Collider>();
        _targetController = SceneObject.Scene.Find<FashionCounselTargetController>(includeInactive: true);
        FashionCounselGameController.AddMultipleToList(_allVariationsAudioClips, VariationAudioClips);
    }

    private bool CheckIfHitTarget()
    {
        var bounds = _collider.Bounds;
        return GameController.CustomerColliders.Any(customer => customer.IsActiveAndEnabled && bounds.Intersects(customer.Bounds))
            || (_targetController is { } target && bounds.Contains(target.Transform.Position));
    }
}

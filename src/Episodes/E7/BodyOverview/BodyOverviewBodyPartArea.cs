using Korvani.Common.Misc.Components.Touching;

namespace Korvani.Episodes.E7.BodyOverview;

/// <summary>A spot of a body part that can be tapped, with its click effect and the place where a found item appears.</summary>
public sealed class BodyOverviewBodyPartArea : Behaviour
{
    public required Tappable Tappable { get; set; }

    /// <summary>How an item appears on this spot.</summary>
    public TimelineDirector? TimelineDirector { get; set; }

    public ParticleEmitter? RevealVfx { get; set; }

    public Transform ItemParent { get => field ?? Transform; set; }

    /// <summary>Whether a found item is shown mirrored, as on the other side of the body.</summary>
    public bool MirrorItem { get; set; }

    public EngineEvent OnTapped => Tappable.OnTappedTop;

    public void PlayClickVfx() => RevealVfx?.Play();

    public async Task RevealItem(SceneObject item, CancellationToken token)
    {
        item.SetActive(true);
        item.Transform.SetParent(ItemParent, keepWorldPlacement: false);
        (item.Transform.LocalPosition, item.Transform.LocalRotation, item.Transform.LocalScale) =
            (Vector3.Zero, Quaternion.Identity, Vector3.One);
        item.GetInChildren<SpriteRenderer>(includeInactive: true)?.FlipX = MirrorItem;
        if (TimelineDirector is { } timeline)
            await timeline.PlayAsync(token);
    }
}

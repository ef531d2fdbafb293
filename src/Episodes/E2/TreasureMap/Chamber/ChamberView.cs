using Korvani.Common.Services.Input;
using Korvani.Common.Services.Particles;
using Korvani.Episodes.E2.TreasureTrails;

namespace Korvani.Episodes.E2.TreasureMap.Chamber;

public sealed class ChamberView : BaseBehaviour, ITriggerEnter
{
    /// <summary>Which of the <see cref="Images"/> show each amount.</summary>
    private static readonly int[][] Slots = [[], [0], [0, 1], [0, 3, 4], [0, 1, 3, 4], [0, 1, 3, 4, 5], [0, 1, 2, 3, 4, 5]];

    [Inject] private ChamberContainer _container = null!;
    [Inject] private InputService _inputService = null!;
    [Inject] private ParticleSystemService _particles = null!;

    private ChamberModel _model = null!;

    public required SpriteRenderer[] Images { get; set; }

    public required SceneObject Highlight { get; set; }

    public required TrailPen Pen { get; set; }

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag == TrailProps.WalkerTag)
            _model.OnCollision();
    }

    protected override void OnInstatiationComplete()
    {
        _model = new ChamberModel(_container, _particles, Transform.Position);
        _model.Content.Subscribe(OnUpdateIcons, Lifetime);
        _model.OnHighlight.SubscribeBlind(PointOut, Lifetime);
        _inputService.OnTapEvent.Where(hits => hits.Exists(hit => hit.SceneObject == SceneObject)).SubscribeBlind(_model.Click, Lifetime);
    }

    protected override void OnStart() => _container.AddChamberModel(_model);

    private void OnUpdateIcons(ChamberDto? content)
    {
        Highlight.SetActive(false);
        foreach (var (slot, image) in Images.Index())
            image.Sprite = Slots[content?.Amount ?? 0].Contains(slot) ? content?.Sprite : null;
    }

    private void PointOut()
    {
        Highlight.SetActive(true);
        Pen.ShowWayTo(Transform.Position);
    }
}

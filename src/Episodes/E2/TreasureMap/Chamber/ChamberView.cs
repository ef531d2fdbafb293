using Korvani.Common.Services.Input;
using Korvani.Common.Services.Particles;
using Korvani.Episodes.E2.TreasureTrails;

namespace Korvani.Episodes.E2.TreasureMap.Chamber;

public sealed class ChamberView : BaseBehaviour, ITriggerEnter
{
    private const int MostInOneRow = 3;
    private const float Spacing = 1.05f;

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
        var amount = content?.Amount ?? 0;
        var upper = amount > MostInOneRow ? amount / 2 : 0;
        var y = upper > 0 ? Spacing / 2 : 0;
        Vector2[] places = [.. Places.Row(upper, new Vector2(0, y), Spacing), .. Places.Row(amount - upper, new Vector2(0, -y), Spacing)];
        foreach (var (slot, image) in Images.Index())
            image.At(places.ElementAtOrDefault(slot)).Sprite = slot < amount ? content?.Sprite : null;
    }

    private void PointOut()
    {
        Highlight.SetActive(true);
        Pen.ShowWayTo(Transform.Position);
    }
}

using Korvani.Common.Enums;
using Korvani.Common.Services.Particles;

namespace Korvani.Episodes.E2.TreasureMap.Chamber;

/// <summary>One spot of the map, which holds an amount of an ingredient or is empty.</summary>
public sealed class ChamberModel(ChamberContainer container, ParticleSystemService particles, Vector3 position)
{
    private readonly DistinctAsyncReactiveProperty<ChamberDto?> _content = new();
    private readonly EventStream _onHighlight = new();

    public Vector3 Position => position;

    public IReadOnlyAsyncReactiveProperty<ChamberDto?> Content => _content;

    public Observable<Unit> OnHighlight => _onHighlight;

    public void UpdateChamberData(ChamberDto content) => _content.Value = content with { Position = position };

    public void OnCollision()
    {
        if (_content.Value is not { } content)
            return;

        if (content.IsCollectible)
            _content.Value = null;

        container.OnCollision(content);
    }

    public void Click()
    {
        if (_content.Value is { } content)
            container.ClickedOnItem(content);
    }

    public void Clear()
    {
        particles.PlayParticleEffect(ParticleEffectName.Dust, position, Vector3.One);
        _content.Value = null;
    }

    public void Highlight() => _onHighlight.OnNext();
}

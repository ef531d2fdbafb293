using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Common.Map;

/// <summary>Passes every update of the map on to the scene.</summary>
public sealed class MapServiceComponent : BaseBehaviour
{
    [Inject] private MapService _mapService = null!;

    public KorEvent OnMapUpdatedEvent { get; } = new();

    protected override void OnInstatiationComplete() => _mapService.Follow(_ => OnMapUpdatedEvent.Invoke(), Lifetime);
}

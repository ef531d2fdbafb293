using Korvani.Common.Services.Input;

namespace Korvani.Common.Gameplay.Paths;

/// <summary>The stroke as a knife: its points, and the way that its latest stretch runs.</summary>
public sealed class PathDrawerModel : IInjectable
{
    [Inject] private InputService _inputService = null!;

    public IReadOnlyReactiveCollection<Vector3> Path => _inputService.Path;
    public Observable<Vector3> OnMouseUpEvent => _inputService.OnMouseUpEvent;
    public bool IsHorizontal { get; set; }
    public bool IsVertical => !IsHorizontal;
}

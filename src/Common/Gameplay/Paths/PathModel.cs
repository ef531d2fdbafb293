using Korvani.Common.Services.Input;

namespace Korvani.Common.Gameplay.Paths;

/// <summary>The stroke that the child draws, as a scene sees it.</summary>
public sealed class PathModel : IInjectable
{
    private readonly EventStream _onResetPath = new();

    [Inject] private InputService _inputService = null!;

    public PathModel(CancellationToken lifetime) => _onResetPath.AddTo(lifetime);

    public IReadOnlyReactiveCollection<Vector3> Path => _inputService.Path;

    /// <summary>Where the finger is, or where it lifted from the stroke.</summary>
    public Vector3 End => _inputService.StrokeEnd;

    /// <inheritdoc cref="InputService.StrokeLength"/>
    public float Length => _inputService.StrokeLength;
    public Observable<Unit> OnResetPath => _onResetPath;

    /// <summary>Wipes the drawn line. The points stay.</summary>
    public void ResetPath() => _onResetPath.OnNext();
}

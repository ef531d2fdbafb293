using System.Diagnostics.CodeAnalysis;

namespace Korvani.Common.Services.SceneManagement;

/// <summary>Holds the one special navigation mode, if any, that decides where games and cutscenes lead when they end.</summary>
public sealed class OverrideStateController
{
    private BaseOverrideState? _state;

    public void SetOverrideState(BaseOverrideState state) => _state = state;

    public void ClearOverrideState() => _state = null;

    public bool HasOverrideState<T>() where T : BaseOverrideState => _state is T;

    public bool TryGetOverrideState<T>([NotNullWhen(true)] out T? state) where T : BaseOverrideState => (state = _state as T) is not null;
}

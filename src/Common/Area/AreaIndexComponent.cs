using Korvani.Common.Services.Parameters;

namespace Korvani.Common.Area;

/// <summary>Knows from which area of the map the scene was started: its zero-based index, 0 when none was given.</summary>
public sealed class AreaIndexComponent : BaseBehaviour
{
    [Inject] private ParameterService _parameterService = null!;
    private bool _isSet;

    /// <summary>The map's area, once injected, unless one was set.</summary>
    public int AreaIndex
    {
        get => _isSet || _parameterService is null ? field : GetAreaIndex(_parameterService);
        set => (field, _isSet) = (value, true);
    }

    public static int GetAreaIndex(ParameterService parameterService) =>
        parameterService.MinigameParameters.TryGetParameter<AreaParameter>(out var parameter) ? parameter.AreaIndex : 0;

    public void Initialize(ParameterService parameterService) => AreaIndex = GetAreaIndex(parameterService);

    public void SetAreaIndex(int index) => AreaIndex = index;

}

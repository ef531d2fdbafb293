using Korvani.Common.Services.Parameters;

namespace Korvani.Common.Area;

/// <summary>Knows from which area of the map the scene was started: its zero-based index, 0 when none was given.</summary>
public sealed class AreaIndexComponent : BaseBehaviour
{
    [Inject] private ParameterService _parameterService = null!;
    private bool _isSet;

    public int AreaIndex
    {
        get => field;
        set => (field, _isSet) = (value, true);
    }

    /// <summary>Others ask for the area as soon as they are injected themselves.</summary>
    public override int ExecutionOrder => -50;

    public static int GetAreaIndex(ParameterService parameterService) =>
        parameterService.MinigameParameters.TryGetParameter<AreaParameter>(out var parameter) ? parameter.AreaIndex : 0;

    public void Initialize(ParameterService parameterService) => AreaIndex = GetAreaIndex(parameterService);

    public void SetAreaIndex(int index) => AreaIndex = index;

    /// <summary>An index set before the scene started, as a test or a variant does, wins over the map's.</summary>
    protected override void OnInstatiationComplete()
    {
        if (!_isSet && _parameterService is not null)
            Initialize(_parameterService);
    }
}

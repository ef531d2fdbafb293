using Korvani.Common.Services.Parameters;

namespace Korvani.Common.Area;

/// <summary>Knows from which area of the map the scene was started.</summary>
public sealed class AreaIndexComponent : Behaviour
{
    public int AreaIndex { get; set; }

    public static int GetAreaIndex(ParameterService parameterService) =>
        parameterService.MinigameParameters.TryGetParameter<AreaParameter>(out var parameter) ? parameter.AreaIndex : 0;

    public void Initialize(ParameterService parameterService) => AreaIndex = GetAreaIndex(parameterService);

    public void SetAreaIndex(int index) => AreaIndex = index;
}

namespace Korvani.Common.Services.Parameters;

/// <summary>Base of a component that leaves a global parameter for the next scene, typically wired to a button.</summary>
public abstract class ParameterSetter : BaseBehaviour
{
    [Inject]
    protected ParameterService ParameterService { get; private set; } = null!;

    public abstract void SetGlobalParameters();
}

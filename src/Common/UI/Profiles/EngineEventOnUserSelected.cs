namespace Korvani.Common.UI.Profiles;

/// <summary>Raises an event with the id of each child that is chosen.</summary>
public sealed class EngineEventOnUserSelected : BaseBehaviour
{
    [Inject] private UserSelectedService _userSelectedService = null!;

    public EngineEvent<string> OnUserSelected { get; } = new();

    protected override void OnInstatiationComplete() => _userSelectedService.UserSelected.Subscribe(OnUserSelected.Invoke, Lifetime);
}

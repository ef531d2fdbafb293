using Korvani.Common.SharedData;

namespace Korvani.Common.UI.Profiles;

/// <summary>Makes the child chosen on a profile screen the current one, and announces its id.</summary>
public sealed class UserSelectedService(CancellationToken lifetime) : IInjectable
{
    private readonly EventStream<string> _userSelected = new EventStream<string>().AddTo(lifetime);

    [Inject] private UserDataModel _userDataModel = null!;

    public Observable<string> UserSelected => _userSelected;

    public void SetUserSelected(string userId)
    {
        _userDataModel.SelectCurrentUser(userId);
        _userSelected.OnNext(userId);
    }
}

using Korvani.Common.Configs;
using Korvani.Common.Services.SceneManagement;
using Korvani.Common.SharedData;

namespace Korvani.General.EpisodeUnlocker;

/// <summary>Has a child who has not chosen an avatar yet do so before going on.</summary>
public sealed class AvatarCheck : BaseBehaviour
{
    [Inject] private UserDataModel _userDataModel = null!;
    [Inject] private SceneLoader _sceneLoader = null!;

    public EngineEvent OnHasAvatar { get; } = new();

    public void Check() => CheckAsync().Forget();

    private async Task CheckAsync()
    {
        if (!_userDataModel.UserData.Value.AvatarData.IsValidAvatarData())
            await _sceneLoader.Visit(CommonScenes.Avatar, Lifetime);

        OnHasAvatar.Invoke();
    }
}

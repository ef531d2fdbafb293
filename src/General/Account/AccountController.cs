using Korvani.Common.Configs;
using Korvani.Common.Services.SceneManagement;
using Korvani.General.Onboarding;

namespace Korvani.General.Account;

/// <summary>Leads through the pages of the account scene.</summary>
public sealed class AccountController : FirstViewController
{
    [Inject] private SceneLoader _sceneLoader = null!;

    public void UnloadAccountScene() => _sceneLoader.Unload(CommonScenes.KV_account).Forget();
}

/*
 * Connects the player, avatar, scene and user models to their user properties. Initialize only
 * makes the subscriptions; after that each change in a model passes through Follow to the service
 * until the lifetime ends. The models are injected fields, so injection must come before
 * Initialize.
 */
using Korvani.Common.Services.KorvaniAnalytics;
using Korvani.Common.Services.SceneManagement;
using Korvani.Common.SharedData;

namespace Korvani.Common.Services.Analytics.UserPropertySetters;

public sealed class PlayerDataPropertySetter(AnalyticsService service, CancellationToken lifetime) : UserPropertySetter(service, lifetime)
{
    [Inject] private PlayerDataModel _playerDataModel = null!;
    [Inject] private SceneLoader _sceneLoader = null!;
    [Inject] private AvatarDataModel _avatarDataModel = null!;
    [Inject] private UserDataModel _userDataModel = null!;

    public override void Initialize()
    {
        Follow(UserPropertyNames.BirthMonth, _playerDataModel.BirthMonth);
        Follow(UserPropertyNames.BirthYear, _playerDataModel.BirthYear);
        Follow(UserPropertyNames.ChildName, _playerDataModel.Name);
        Follow(UserPropertyNames.ScreenTimeLimitMinutes, _playerDataModel.ScreenTimeMinutes);
        Follow(UserPropertyNames.SceneName, _sceneLoader.CurrentActiveScene);
        // The flag is turned into text before it is followed: true is sent as "Boy" and false as
        // "Girl".
        Follow(UserPropertyNames.Gender, _avatarDataModel.IsMaleRx.Select(isMale => isMale ? "Boy" : "Girl"));
        Follow(UserPropertyNames.PlayerId, _userDataModel.CurrentPlayerId);
    }
}

/*
 * Prepares the app for a testing session once its scene object is instantiated: it sees that an
 * inactivity detector is installed, sets the station's override state and turns the screen limit
 * off. It then looks after the user without being waited for. The first active user found is kept,
 * and only a testing station build wipes that user's progress; if there is none, one is created,
 * saved and selected. Mini-game buttons ask it for their episode icons.
 */
using Korvani.Common.Avatar;
using Korvani.Common.Services.SceneManagement;
using Korvani.Common.Services.ScreenLimit;
using Korvani.Common.SharedData;
using Korvani.Savegames.Records;

namespace Korvani.General.TestingStation;

public sealed record NamedSprite(string Name, Sprite Sprite);

/// <summary>
/// Readies the testing station for its next visitor: one child without progress, no screen limit, and every game leading back here.
/// </summary>
public sealed class TsSceneSelectorController : BaseBehaviour
{
    [Inject] private OverrideStateController _overrideStateController = null!;
    [Inject] private SavegameDataModel _savegameDataModel = null!;
    [Inject] private UserDataModel _userDataModel = null!;
    [Inject] private ScreenLimitService _screenLimitService = null!;

    public List<NamedSprite> EpisodeIcons { get; set; } = [];

    /// <summary>
    /// Names must match exactly, case included, and the first match wins.
    /// </summary>
    public Sprite GetEpisodeIcon(string episodeName) =>
        EpisodeIcons.Find(icon => icon.Name == episodeName)?.Sprite
            ?? throw new ArgumentException($"Episode Icon not found: {episodeName}");

    public AvatarModel? GetAvatarModel() => Installer.TryResolve<AvatarModel>(out var model) ? model : null;

    protected override void OnInstatiationComplete()
    {
        // The detector is installed at the root, so a later run that can resolve it there adds no
        // second one.
        if (!Installer.TryResolve<TsInactivityDetector>(out _))
            RootInstaller.Instance!.Install(
                new SceneObject(nameof(TsInactivityDetector), RootInstaller.Instance.Transform).Add<TsInactivityDetector>());

        _overrideStateController.SetOverrideState(new TestingStationBaseOverrideState());
        _screenLimitService.DisableScreenLimit();
        CreateFirstUserIfNoneExists(Lifetime).Forget();
    }

    private async Task CreateFirstUserIfNoneExists(CancellationToken token)
    {
        if (_savegameDataModel.GetAllActiveUserData().FirstOrDefault() is { } child)
        {
            // Only the station has a data folder of its own; anywhere else this would be a real child's progress.
            if (CompileSymbols.IsTestingStationBuild)
                WipeProgress(child);

            return;
        }

        await Wait.NextFrame(token, FramePhase.EndOfFrame);
        // Looked up before the user is created, so that a missing model throws with no half-made
        // user left behind.
        var avatar = GetAvatarModel() ?? throw new InvalidOperationException("No Avatar Model found. ");
        _userDataModel.CreateNewUser();
        // The new user is read back from the model and given player data under its own id before
        // it is saved and selected.
        child = _userDataModel.UserData.Value;
        child.PlayerData = new PlayerData { Id = child.Id, Name = "TestingStation", Handedness = Handedness.Left, Year = 4, Month = 0 };
        _userDataModel.SaveAsNewUser();
        _userDataModel.SelectCurrentUser(child);
        avatar.SetSkinToDefault();
        _savegameDataModel.SavegameUpdated();
    }

    private void WipeProgress(UserData child)
    {
        (child.TutorialData, child.EpisodeData) = (new TutorialData(), []);
        _savegameDataModel.UserDataUpdated(child);
    }
}

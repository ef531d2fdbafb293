using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.Services.Audio;
using Korvani.Common.SharedData;
using Korvani.General.Avatar.Selection;

namespace Korvani.General.Avatar;

/// <summary>
/// Opens the avatar screen on the first choice for a child without an avatar, otherwise on the wardrobe, and says what to do.
/// </summary>
public sealed class AvatarScreenFlow : BaseBehaviour, IInstallCallbackReceiver
{
    [Inject] private AvatarDataModel _avatarDataModel = null!;
    [Inject] private ActiveConfigsHolder _activeConfigsHolder = null!;
    [Inject] private AvatarCategoryModel _categoryModel = null!;
    [Inject] private SceneCatalog _catalog = null!;
    private bool _hasNoAvatar;

    public required SceneObject FirstChoice { get; set; }
    public required SceneObject Dressing { get; set; }
    public required AudioPlayer Voice { get; set; }

    /// <summary>Starts inactive.</summary>
    public required AvatarFirstTimeVisitAudioPlayer Introduction { get; set; }

    // This is the last moment to tell: the avatar model is about to give such a child the default look.
    public void OnInstall(Installer installer)
    {
        var avatar = installer.Resolve<UserDataModel>().UserData.Value.AvatarData;
        _hasNoAvatar = !avatar.HasCompletedTutorial || !avatar.IsValidAvatarData();
    }

    public void OpenWardrobe()
    {
        FirstChoice.SetActive(false);
        Dressing.SetActive(true);
        if (_activeConfigsHolder.HasEpisodeConfig && !_avatarDataModel.GetWatchedAvatarTutorial())
            Introduce();
        else
            Voice.PlayAudioClip(AvatarLines.Dress);
    }

    protected override void OnStart()
    {
        _categoryModel.SelectedCategory.SkipLatestValueOnSubscribe().Subscribe(tab => Voice.PlayAudioClip(AvatarLines.Tabs[tab]), Lifetime);
        if (!_hasNoAvatar)
        {
            OpenWardrobe();
            return;
        }

        FirstChoice.SetActive(true);
        Voice.PlayAudioClip(AvatarLines.Choose);
    }

    private void Introduce()
    {
        Introduction.VoPerEpisode =
            [.. _catalog.Listings.Select(episode => (episode.Config, AvatarLines.Introduction.By(episode.Host.Voice)))];
        Introduction.SceneObject.SetActive(true);
    }
}

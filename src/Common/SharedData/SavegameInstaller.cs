/*
 * Builds the savegame models and hands each one the models it depends on. A model has to be
 * created before those that take it as an argument: the savegame feeds the user model, that feeds
 * the episode model, and most later ones build on these. The ready model comes before them because
 * each takes it.
 */
using Korvani.Common.SharedData.SavegameManagement;

namespace Korvani.Common.SharedData;

/// <summary>Creates and binds the savegame models on the project-wide object. They are initialised in this order.</summary>
public sealed class SavegameInstaller : Behaviour, IInstallCallbackReceiver
{
    /// <summary>Without one, the cloud savegame service is that of the app's settings.</summary>
    public KorvaniSavegameServiceConfigProvider? SavegameServiceConfigProvider { get; set; }

    public void OnInstall(Installer installer)
    {
        // SavegameDataModel has this provider injected, so one is added to the scene object when
        // none was set.
        installer.Install(SavegameServiceConfigProvider ?? SceneObject.Add<KorvaniSavegameServiceConfigProvider>());
        var ready = installer.Install(new AllDataModelsReadyModel(Lifetime));
        var savegame = installer.Install(new SavegameDataModel(ready, Lifetime));
        var user = installer.Install(new UserDataModel(ready, savegame, Lifetime));
        var episode = installer.Install(new EpisodeDataModel(ready, user, Lifetime));
        // Created ahead of the map and free play area models, which both take it. Moving a line
        // means checking its arguments first.
        var miniGame = installer.Install(new MiniGameDataModel(ready, savegame, episode, Lifetime));
        installer.Install(new MapDataModel(ready, episode, miniGame, Lifetime));
        installer.Install(new QuestDataModel(ready, episode, Lifetime));
        installer.Install(new CrystalRewardModel(ready, episode, Lifetime));
        installer.Install(new AvatarDataModel(ready, Lifetime));
        installer.Install(new PlayerDataModel(ready, user, Lifetime));
        installer.Install(new TutorialDataModel(ready, user, Lifetime));
        installer.Install(new CutsceneDataModel(ready, episode, Lifetime));
        installer.Install(new ParentalGateDataModel(ready, savegame, Lifetime));
        installer.Install(new RewardDataModel(ready, episode, Lifetime));
        installer.Install(new FreePlayAreaDataModel(ready, user, miniGame, Lifetime));
    }
}

/*
 * Holds what the older map knows of one mini-game: its level state, its place on the path and
 * whether its sign should pulse. The nested Factory builds a node, keeps its state in step with
 * the saved data and registers it with the container. The view then supplies Position and the path
 * percentage, and the latter marks the node ready. Button presses and the unlock effect go back
 * through the Factory, which holds the services.
 */
using Korvani.Common.Configs;
using Korvani.Common.Enums;
using Korvani.Common.Services.Particles;
using Korvani.Common.Services.SceneManagement;
using Korvani.Common.SharedData;
using Korvani.Savegames.Records;

namespace Korvani.General.Map.Older;

/// <summary>One node of the older map. It shows the saved state, except while the map holds it locked for its unlock moment.</summary>
public sealed class MiniGameMapModel
{
    private const float UnlockDelay = 1;

    private readonly DistinctAsyncReactiveProperty<bool> _isReady = new();
    private readonly DistinctAsyncReactiveProperty<LevelState> _levelState = new();
    private readonly DistinctAsyncReactiveProperty<bool> _shouldPulse = new();
    private readonly Factory _services;

    private MiniGameMapModel(MiniGameConfig config, Factory services) => (MiniGameConfig, _services) = (config, services);

    public MiniGameConfig MiniGameConfig { get; }
    public IReadOnlyAsyncReactiveProperty<bool> IsReady => _isReady;
    public IReadOnlyAsyncReactiveProperty<LevelState> LevelState => _levelState;
    public IReadOnlyAsyncReactiveProperty<bool> ShouldPulse => _shouldPulse;
    public double PercentOnPath { get; private set; }
    public Vector3 Position { get; set; }

    /// <summary>It was unlocked before the child's eyes, on this visit.</summary>
    public bool JustUnlocked { get; private set; }

    public void SetLevelState(LevelState state)
    {
        // The enum needs its longer name here, because inside this class the plain name means the
        // LevelState property.
        var isPlayable = state == Savegames.Records.LevelState.Unlocked;
        // This line can only clear the flag. ShowUnlocking raises it just before its call, and it
        // survives because Unlocked is playable; a later Completed or Locked drops it.
        JustUnlocked &= isPlayable;
        _levelState.Value = state;
        _shouldPulse.Value = isPlayable;
    }

    public void SetPercentPath(double percent)
    {
        // The percentage comes before the ready flag, because that flag can make the container
        // announce that the whole map is ready.
        PercentOnPath = percent;
        _isReady.Value = true;
    }

    public void SetShouldPulseFalse() => _shouldPulse.Value = false;

    /// <summary>
    /// Changes this node only and writes nothing to the saved data. The puff appears at Position,
    /// so the view must have set that by then.
    /// </summary>
    public async Task ShowUnlocking(CancellationToken token)
    {
        await Wait.Seconds(UnlockDelay, token);
        JustUnlocked = true;
        SetLevelState(Savegames.Records.LevelState.Unlocked);
        _services.ShowUnlockEffect(Position);
    }

    public void OnLevelButtonPressed() => _services.Open(this);

    /// <summary>Makes the nodes, and does for them what needs the app's services.</summary>
    public sealed class Factory(MiniGameMapModelsContainer container, MapAudioModel audioModel, CancellationToken lifetime) : IInjectable
    {
        [Inject] private SceneLoader _sceneLoader = null!;
        [Inject] private MiniGameDataModel _miniGameDataModel = null!;
        [Inject] private CutsceneDataModel _cutsceneDataModel = null!;
        [Inject] private ParticleSystemService _particleSystemService = null!;
        [Inject] private NavigationHistoryService _navigationHistoryService = null!;

        public MiniGameMapModel Create(MiniGameConfig config)
        {
            var model = new MiniGameMapModel(config, this);
            // The prepended config applies the saved state at subscription, before the node joins
            // the container, whose searches and completion check read LevelState.
            _miniGameDataModel.OnMiniGameLevelStateUpdatedEvent.Where(game => game == config).Prepend(config)
                .SubscribeBlind(() => model.SetLevelState(_miniGameDataModel.GetLevelState(config)), lifetime);
            container.Add(model);
            return model;
        }

        internal void ShowUnlockEffect(Vector3 position)
        {
            _particleSystemService.PlayParticleEffect(ParticleEffectName.CloudPuff, position, MapModel.PuffScale);
            audioModel.PlayAudioForMiniGameUnlocked();
        }

        internal void Open(MiniGameMapModel node)
        {
            if (node.LevelState.Value == Savegames.Records.LevelState.Locked)
            {
                audioModel.PlayAudioForMiniGameLocked();
                return;
            }

            var game = node.MiniGameConfig;
            _navigationHistoryService.AddToHistory("Map", nameof(MiniGameMapModel), game.ToString());
            // A cutscene that has not been viewed is loaded in the game's place; without one, or
            // once it is viewed, the game itself is loaded. The history entry names the game
            // either way.
            if (game.CutsceneBefore?.SceneReference is { } cutscene && !_cutsceneDataModel.GetCutsceneViewed(cutscene.SceneName))
                _sceneLoader.LoadAndForget(cutscene);
            else
                _sceneLoader.LoadAndForget(game.SceneReference, game);
        }
    }
}

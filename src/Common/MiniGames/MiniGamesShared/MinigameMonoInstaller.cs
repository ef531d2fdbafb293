using Korvani.Common.Configs;
using Korvani.Common.Gameplay.InteractableObject;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Gameplay.Tracing;
using Korvani.Common.Services.ActiveConfigs;

namespace Korvani.Common.MiniGames.MiniGamesShared;

/// <summary>Binds the models of one play. It goes on the installer's object, after whatever binds a tracing game's accuracy.</summary>
public sealed class MinigameMonoInstaller : BaseBehaviour, IInstallCallbackReceiver
{
    [Inject] private ActiveConfigsHolder _activeConfigsHolder = null!;

    /// <summary>Names the game of a scene that no episode lists. From the start on, it is the active game.</summary>
    public MiniGameConfig? MiniGameConfig { get; set; }

    /// <summary>The order counts: a win reaches the progress first, so that the statistics already include it.</summary>
    public void OnInstall(Installer installer)
    {
        installer.Install(new ScoreModel(Lifetime));
        installer.Install(new HelpInteractionsModel(Lifetime));
        installer.Install(new MiniGameProgressModel(Lifetime));
        installer.Install(new MiniGameRewardModel(Lifetime));
        installer.Install(new InteractableObjectUpdatedProvider(Lifetime));
        installer.TryResolve<TracingAccuracyModel>(out var tracingAccuracy);
        installer.Install(new MiniGameStatisticsModel(tracingAccuracy, Lifetime));
        installer.Install(new SuccessfulActionsModel(Lifetime));
        installer.Install(new MiniGameDifficultyModel(Lifetime));
        installer.Install(new MiniGameWrongActionsModel(Lifetime));
    }

    protected override void OnStart() => MiniGameConfig = _activeConfigsHolder.CurrentGameConfig;
}

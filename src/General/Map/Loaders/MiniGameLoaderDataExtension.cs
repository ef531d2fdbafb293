/*
 * Listens to the game loader on the same object and, just before a game starts, lets the matching
 * DynamicContentSetter in the open scenes hand over its content. Without a loader it does nothing.
 */
using Korvani.Common.Configs;
using Korvani.General.Map.Nodes;

namespace Korvani.General.Map.Loaders;

/// <summary>Gives a game that the developer's panel starts the content that its node would have given it.</summary>
public sealed class MiniGameLoaderDataExtension : Behaviour
{
    public MiniGamesLoader? MiniGamesLoader { get => field ??= Get<MiniGamesLoader>(); set; }

    protected override void OnCreate() => MiniGamesLoader?.BeforeMiniGameStart += ApplyContent;

    protected override void OnDestroy() => MiniGamesLoader?.BeforeMiniGameStart -= ApplyContent;

    private void ApplyContent(MiniGameConfig game)
    {
        // Nodes may be inactive while the panel is used, so inactive setters are searched too.
        var setters = Scenes.FindAll<DynamicContentSetter>(includeInactive: true)
            .FindAll(setter => setter.MiniGameComponent.MiniGameConfig == game);
        // Content is set for exactly one match; with none or several the game still starts, after
        // a logged error.
        if (setters is [var only])
            only.SetParameter();
        else if (setters.Count == 0)
            KorLogger.LogError(this, $"No DynamicContentSetter found for MiniGameConfig: {game.Name}");
        else
            KorLogger.LogError(this, $"Multiple DynamicContentSetter found for MiniGameConfig: {game.Name}");
    }
}

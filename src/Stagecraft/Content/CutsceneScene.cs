using Korvani.Common.Configs.Rewards;
using Korvani.Common.UI.Cutscenes;

namespace Korvani.Stagecraft.Content;

/// <summary>A short story between games, written as a <see cref="Script"/>. A child who has seen it is not shown it again,
/// except in free play.</summary>
public abstract class CutsceneScene : SceneDefinition
{
    public sealed override SceneKind Kind => SceneKind.Cutscene;

    public CutsceneConfig Config => field ??= new CutsceneConfig { SelfId = Name, SceneReference = Reference };

    protected abstract void Write(Script script);

    /// <summary>Says whose face stands for the story in free play, and where the story leads.</summary>
    internal void Place(Character host, SceneReference next, Feeling feeling = Feeling.Content)
    {
        Config.ThumbnailRef = SkinSprites.Of(host.Skin).Portrait(feeling);
        Config.NextSceneToLoad = Config.SceneToSkipTo = next;
    }

    protected sealed override void Compose()
    {
        var stage = new Stage();
        if (Episode is { } episode)
        {
            stage.Music(episode.Music);
            OfferAreaReward(stage, episode);
        }

        var script = new Script(stage, Config);
        Write(script);
        script.Finish();
        stage.PlanCopies();
    }

    /// <summary>The farewell at the end of an area takes the place of its last win screen, so it hands over the area's reward.</summary>
    private void OfferAreaReward(Stage stage, Episode episode)
    {
        if (episode.Games.FirstOrDefault(game => game.After == this)?.Config is not { IsLastGameOfArea: true, ParentAreaConfig: { } area })
            return;

        Config.AreaToReward = area;
        Config.HasReward = episode.Config.GetExtraConfig<EpisodeRewardsConfig>().GetRewardItemDataForAreaCompleted(area).Any();
        stage.Install(new CutsceneRewardInstaller { RewardCanvasPrefab = RewardPanel.Template(stage) });
    }
}

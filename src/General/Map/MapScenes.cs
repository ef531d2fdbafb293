namespace Korvani.General.Map;

public static class MapScenes
{
    public static SceneDefinition For(Episode episode) => new GameList(episode);

    /// <summary>A button for each game of the episode.</summary>
    private sealed class GameList : ScreenScene
    {
        public GameList(Episode episode)
        {
            Episode = episode;
            Name = episode.MapScene.SceneName;
        }

        public override SceneKind Kind => SceneKind.Map;

        protected override void Build(Stage stage)
        {
            stage.Backdrop(Episode!.Areas[0].Backdrop);
            var exits = stage.Add<Exits>();
            foreach (var (game, at) in Episode.Games.Zip(Places.Grid(9, 4, default, new Vector2(200))))
                stage.Ui.RoundButton(game.Name, game.Thumbnail, Episode.Color, at).OnClick.AddListener(() => exits.To(game.Reference, game.Config));
        }
    }
}

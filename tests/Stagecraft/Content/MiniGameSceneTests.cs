namespace Korvani.Stagecraft.Tests.Content;

public class MiniGameSceneTests
{
    [Fact]
    public void AGamesThumbnailIsDrawnUpOnlyWhenAScreenFirstAsksForIt()
    {
        var game = new Game();
        var config = game.Config;
        Assert.Equal(0, game.ThumbnailReads);

        var thumbnail = config.ThumbnailReference;
        Assert.Same(thumbnail, config.ThumbnailReference);
        Assert.Equal(("red-apple", 1), (thumbnail?.SpriteName, game.ThumbnailReads));
    }

    private sealed class Game : MiniGameScene
    {
        public int ThumbnailReads { get; private set; }

        public override Line Title => new(de: "Spiel", en: "Game");

        public override Sprite Thumbnail
        {
            get
            {
                ThumbnailReads++;
                return Sprite.Stock("red-apple");
            }
        }

        public override Skill Skill => new("Tippen", "Tapping");

        protected override void Build(GameStage stage)
        {
        }
    }
}

using Korvani.App;
using Korvani.Common.Services.Help;
using Korvani.Episodes.E8.CookingStew;

namespace Korvani.Playtest.Tests.E8;

public sealed class CookingStewTests
{
    /// <summary>
    /// A round's right pictures are two or three words with the letter, the others lack it; the pot takes a right one and sends a wrong
    /// one back, and a stew stirred quickly puts away only the old round's pictures, never the new round's.
    /// </summary>
    [Fact]
    public void ThePotTakesOnlyTheLettersWordsAndAQuickStirKeepsTheNextRound()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "CookingStew", Difficulty = 0 });
        app.Play(async child =>
        {
            var game = child.The<CookingStewGameController>();
            await child.Until(() => game.UsedWords.Count > 0 && child.IsInputOn);
            var right = game.UsedWords.Take(game.NumberOfCorrectIcons).ToList();
            Assert.InRange(right.Count, 2, 3);
            Assert.All(right, word => Assert.True(word.ContainsLetter(game.Letter)));
            Assert.All(game.UsedWords.Skip(right.Count), word => Assert.False(word.ContainsLetter(game.Letter)));

            var wrong = game.RandomPlacesToSpawn[game.NumberOfCorrectIcons];
            await child.Until(() => wrong.IconCollider.Enabled);
            await child.Drag(wrong, game.PotController);
            await child.Wait(2);
            Assert.True(wrong.SceneObject.ActiveInHierarchy);
            Assert.True(wrong.IconCollider.Enabled);

            await FeedTheRightPictures(child, game);

            var round = game.CurrentRound;
            game.SoupFinishedParticleSystem.Duration = 0.2f;
            game.StirringController.Stir(720);
            await child.Wait(2.5f);
            Assert.Equal(round, game.CurrentRound);
            Assert.All(game.RandomPlacesToSpawn.Take(game.NumberOfCorrectIcons), place => Assert.True(place.SceneObject.ActiveInHierarchy));
        }, timeout: 120);
    }

    /// <summary>
    /// Only a picture let go over the pot is judged, and once: one whose resting place lies on the pot's opening is left alone while it
    /// lies there, and let go there it hears one "not in the stew" and floats back to rest without being judged again.
    /// </summary>
    [Fact]
    public void APictureLyingStillOverThePotIsNotJudged()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "CookingStew", Difficulty = 0, Language = "en" });
        app.Play(async child =>
        {
            var game = child.The<CookingStewGameController>();
            await child.Until(() => game.UsedWords.Count > 0 && child.IsInputOn);
            var wrong = game.RandomPlacesToSpawn[game.NumberOfCorrectIcons];
            await child.Until(() => wrong.IconCollider.Enabled);
            wrong.Transform.Position = game.PotController.Transform.Position;
            wrong.IconDraggable.SetInitialPosition();
            int Scolded() => app.Journal.Lines.Count(static line =>
                line.Key.StartsWith("E8.CookingStewLines.NotInTheStew.", StringComparison.Ordinal)
                || line.Key.StartsWith("E8.CookingStewLines.ListenAgain.", StringComparison.Ordinal));
            var before = Scolded();

            await child.Wait(2);
            Assert.Equal(before, Scolded());
            Assert.False(wrong.IconDraggable.HasCollidedWithPot);

            await child.Drag(wrong, game.PotController);
            await child.Wait(4);
            Assert.Equal(before + 1, Scolded());
            Assert.True(wrong.SceneObject.ActiveInHierarchy);
        }, timeout: 60);
    }

    /// <summary>
    /// Between a stew stirred and the next round's pictures laid out, help neither says that a picture fits nor asks for stirring:
    /// the pictures still lying there are the last round's wrong ones, and the stew is done.
    /// </summary>
    [Fact]
    public void HelpBetweenRoundsNeitherPointsAtAPictureNorAsksForStirring()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "CookingStew", Difficulty = 0, Language = "en" });
        app.Play(async child =>
        {
            var game = child.The<CookingStewGameController>();
            var help = child.The<MinigameHelp>();
            await child.Until(() => game.UsedWords.Count > 0 && child.IsInputOn);
            await FeedTheRightPictures(child, game);

            int Helped() => app.Journal.Lines.Count(static line =>
                line.Key.StartsWith("E8.CookingStewLines.DragHelp.", StringComparison.Ordinal)
                || line.Key.StartsWith("E8.CookingStewLines.StirHelp.", StringComparison.Ordinal));
            game.SoupFinishedParticleSystem.Duration = 2;
            game.StirringController.Stir(720);
            await child.Until(() => game.UsedWords.Count == 0);
            var before = Helped();
            var asked = 0;
            for (; game.UsedWords.Count == 0; asked++)
            {
                help.RequestHelp();
                await child.Wait(0.1f);
            }

            Assert.True(asked > 5, $"help was asked {asked} times between the rounds");
            Assert.Equal(before, Helped());
        }, timeout: 120);
    }

    /// <summary>A letter sentence that holds the pictures back and is cut by another line lets them be touched again.</summary>
    [Fact]
    public void ACutSentenceGivesThePicturesBack()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "CookingStew", Difficulty = 0, Language = "en" });
        app.Play(async child =>
        {
            var game = child.The<CookingStewGameController>();
            var audio = child.The<CookingStewAudioController>();
            await child.Until(() => game.UsedWords.Count > 0 && child.IsInputOn);
            Assert.False(game.Letter.CanNotBeStartingLetter);
            audio.ResetAudioCancellationToken();
            audio.AnnounceStartOfRound4Async(audio.AudioCancellationToken).Forget();
            Assert.All(game.PlacesToSpawn, place => Assert.True(place.IconDraggable.IsBlocked));
            game.PlayFifteenSecondsInactivityAudio();
            await child.Wait(0.5f);
            Assert.All(game.PlacesToSpawn, place => Assert.False(place.IconDraggable.IsBlocked));
        });
    }

    /// <summary>The explorer stands whole in the picture beside the pot, not in front of the fire or the warm spring under it.</summary>
    [Theory]
    [InlineData("CookingStew")]
    [InlineData("CookingStewUnderWater")]
    public void TheExplorerStandsClearOfTheFire(string scene)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = scene, Difficulty = 0 });
        app.Advance(2);
        var explorer = Drawn.Around(Scenes.Active.FindAll<Puppet>().Single(puppet => puppet.SceneObject.Name == "Explorer"));
        var fire = Scenes.Active.FindAll<SpriteRenderer>().Single(static picture => picture.SceneObject.Name == "Fire").Bounds;
        Assert.False(explorer.Intersects(fire),
            $"the explorer ({explorer.Min.X:0.00}..{explorer.Max.X:0.00}) stands in front of the fire " +
                $"({fire.Min.X:0.00}..{fire.Max.X:0.00})");
        Assert.InRange(explorer.Min.Y, Camera.StandardView.YMin, Camera.StandardView.YMax);
    }

    /// <summary>Feeds the pot the round's right pictures, one after another, until the stew is to be stirred.</summary>
    private static async Task FeedTheRightPictures(Child child, CookingStewGameController game)
    {
        while (!game.IsStirring)
        {
            var place = game.RandomPlacesToSpawn.Take(game.NumberOfCorrectIcons).First(spot => spot.SceneObject.ActiveInHierarchy);
            await child.Until(() => place.IconCollider.Enabled);
            await child.Drag(place, game.PotController);
            await child.Until(() => !place.SceneObject.ActiveInHierarchy);
        }
    }
}

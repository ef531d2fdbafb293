using Korvani.App;
using Korvani.Common.Gameplay.Score;
using Korvani.Episodes.E13.AnimalStyling;

namespace Korvani.Playtest.Tests.E13;

public sealed class AnimalStylingTests
{
    /// <summary>
    /// Switching from the camel to the smaller lion takes off the sticker at the camel's edge and keeps the one in the middle. The game is
    /// not won before the photo; the photo is a picture in memory, of the lion, shown in the frame, and then the game is won.
    /// </summary>
    [Fact]
    public void ASwitchKeepsOnlyTheStickersOnTheNewAnimalAndThePhotoWins()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "AnimalStyling", Language = "en" });
        var seen = new List<string>();
        app.Play(async child =>
        {
            var game = child.The<AnimalStylingGame>();
            await child.Until(() => child.IsInputOn && child.CanReach(game.SwitchButton));
            var middle = game.Shown.Area.Bounds.Center.XY();
            var edge = middle + new Vector2(game.Shown.Area.Bounds.Size.X / 2 - 0.25f, 0);
            await child.Drag(game.Slots[0].SpawnCanvasTransform.Position, middle);
            await child.Drag(game.Slots[7].SpawnCanvasTransform.Position, edge);
            seen.Add($"{game.Shown.Animal.NameText} {game.StickerCount}");

            await child.Tap(game.SwitchButton);
            await child.Wait(0.5f);
            seen.Add($"{game.Shown.Animal.NameText} {game.StickerCount} {game.Shown.Area.Contains(edge)}");
            seen.Add($"won {app.Model<ScoreModel>().HasWon}");

            await child.Until(() => child.CanReach(game.PhotoButton));
            await child.Tap(game.PhotoButton);
            await child.Until(() => game.Preview.ActiveSelf);
            seen.Add($"photos {game.PhotoCamera.Photos.Count}, shown " +
                $"{game.PhotoPreviewRenderer.Sprite?.Texture == game.PhotoCamera.Photos[^1]}");
        });

        Assert.Equal(["Camel 2", "Lion 1 False", "won False", "photos 1, shown True"], seen);
        app.RunUntil(() => app.Model<ScoreModel>().HasWon, 30);
        Assert.True(app.Model<ScoreModel>().HasWon);
    }

    /// <summary>
    /// A sticker dropped beside the animal goes back to its shelf and leaves nothing; one dropped on the animal stays there, and the
    /// shelf offers it again; a sticker that the animal wears, dragged off it, is taken off.
    /// </summary>
    [Fact]
    public void OnlyTheAnimalKeepsStickersAndOneDraggedOffItIsTakenOff()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "AnimalStyling", Language = "en" });
        var seen = new List<int>();
        app.Play(async child =>
        {
            var game = child.The<AnimalStylingGame>();
            await child.Until(() => child.IsInputOn && child.CanReach(game.SwitchButton));
            var shelf = game.Slots[0].SpawnCanvasTransform.Position;
            var middle = game.Shown.Area.Bounds.Center.XY();
            var beside = new Vector2(middle.X, game.Shown.Area.Bounds.Max.Y + 0.8f);
            await child.Drag(shelf, beside);
            await child.Wait(0.6f);
            seen.Add(game.StickerCount);
            await child.Drag(shelf, middle);
            await child.Wait(0.6f);
            seen.Add(game.StickerCount);
            await child.Drag(shelf, middle + new Vector2(0.8f, 0));
            await child.Wait(0.6f);
            seen.Add(game.StickerCount);
            await child.Drag(middle, beside);
            await child.Wait(0.6f);
            seen.Add(game.StickerCount);
        });

        Assert.Equal([0, 1, 2, 1], seen);
    }

    /// <summary>
    /// The solver dresses whichever animal the child left in front of it, however much smaller than the camel, and one that has just
    /// jumped for joy: it chose a spot at the very edge of the lion's mane, which the lion's breath or its landing took away before the
    /// finger got there (monkey, German, difficulty 1, seed 3671).
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, false)]
    [InlineData(4, false)]
    [InlineData(5, false)]
    [InlineData(1, true)]
    public void TheSolverWinsWithAnyAnimalShown(int switches, bool jumping)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "AnimalStyling", Language = "de" });
        app.Play(async child =>
        {
            var game = child.The<AnimalStylingGame>();
            await child.Until(() => child.IsInputOn && child.CanReach(game.SwitchButton));
            for (var switched = 0; switched < switches; switched++)
                await child.Tap(game.SwitchButton);
            if (jumping)
            {
                await child.Wait(1.5f);
                game.Shown.Look.SetTrigger(PuppetMoves.PositiveReaction);
                await child.Wait(0.3f);
            }
        });

        app.Solve();
    }
}

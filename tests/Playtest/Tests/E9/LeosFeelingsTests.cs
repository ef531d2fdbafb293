using Korvani.App;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Pickups;
using Korvani.Episodes.E9.LeosFeelings;

namespace Korvani.Playtest.Tests.E9;

public sealed class LeosFeelingsTests
{
    /// <summary>The weather of each feeling, rain and thunder clouds and the wind, hangs in the sky below the sticker
    /// bar, not behind it.</summary>
    [Fact]
    public void WhatHangsInTheSkyStaysBelowTheStickerBar()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "LeosFeelings" });
        app.Advance(2);
        var camera = Camera.Main!;
        var bar = Scenes.FindAll<PickupBar>(includeInactive: true).Single().Require<UiRect>().ScreenArea;
        var barBottom = MathF.Min(camera.ScreenToWorldPoint(new Vector2(0, bar.Y)).Y,
            camera.ScreenToWorldPoint(new Vector2(0, bar.YMax)).Y);
        var sky = Scenes.FindAll<SpriteRenderer>(includeInactive: true)
            .Where(picture => picture is { SortingOrder: 2, Transform.Position.Y: > 0 }
                && picture.GetInParent<Canvas>(includeInactive: true) is null)
            .Select(picture => (picture.Sprite!.Name, Top: picture.Bounds.Max.Y))
            .ToList();

        Assert.NotEmpty(sky);
        Assert.All(sky, picture => Assert.True(picture.Top < barBottom, $"{picture.Name} reaches {picture.Top}, the bar {barBottom}"));
    }

    /// <summary>
    /// Stickers collected from the last thing to the first fill the bar from its first slot on; the place closes, and the score rises,
    /// only once the last sticker's line has been said, and the first place opened without the cover.
    /// </summary>
    [Fact]
    public void StickersFillTheBarInTurnAndThePlaceClosesOnlyOnceAllHaveSpoken()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "LeosFeelings", Difficulty = 0 });
        app.Play(async child =>
        {
            var game = child.The<LeosFeelingsController>();
            var score = app.Model<ScoreModel>();
            await child.Until(() => game.CurrentFeelingData is not null && !game.IsOpening);
            Assert.False(game.BlackSquareObject.ActiveSelf);

            var things = game.CurrentFeelingData!.AreaInteractable;
            game.ActivateAreaRequirements();
            foreach (var (collected, thing) in things.Reverse().Index())
            {
                thing.RequirementsToRevealSticker[0].MeetRequirement();
                await child.Until(() => thing.Sticker.Requirement.CanBeMet);
                thing.Sticker.Collect();
                thing.Sticker.Requirement.MeetRequirement();
                Assert.Equal(
                    [.. Enumerable.Range(0, things.Length).Select(slot => slot <= collected)],
                    game.ProgressBarItems.Take(things.Length).Select(slot => slot.ImageCollected.SceneObject.ActiveSelf));
            }

            Assert.True(game.StickersWaitingToSpeak > 0);
            Assert.False(game.DragScreenScroller.IsEnabled);
            while (game.StickersWaitingToSpeak > 0)
            {
                Assert.Equal(0, score.Score.Value);
                await child.Wait(0.1f);
            }

            await child.Until(() => score.Score.Value == 1);
            await child.Until(() => game.BlackSquareObject.ActiveSelf);
            Assert.NotSame(things, game.CurrentFeelingData!.AreaInteractable);
        }, timeout: 120);
    }
}

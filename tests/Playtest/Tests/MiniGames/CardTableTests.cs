using Korvani.App;
using Korvani.Common.Services.StylusAnimation;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.MiniGames.CardMatching;

namespace Korvani.Playtest.Tests.MiniGames;

public sealed class CardTableTests
{
    /// <summary>
    /// Asked for by the help, each card game's tutorial says its request again and the pen points at a card; the child's tap comes
    /// first: it ends the request and the pen, and the card it tapped turns over.
    /// </summary>
    [Theory]
    [InlineData("CardMatching1to10")]
    [InlineData("CardMatchingRhymes")]
    [InlineData("CardMemory")]
    [InlineData("PicturePairs")]
    public void ATapWhileTheHelpRepeatsTheRequestEndsItAndTurnsTheCard(string scene)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = scene, Language = "en", Difficulty = 0 });
        var seen = new List<string>();
        app.Play(async child =>
        {
            var tutorial = child.The<MinigameTutorial>();
            var game = child.The<CardPairsController>();
            var pen = Scenes.FindAll<StylusAnimationService>(includeInactive: true).Single().StylusTransform.SceneObject;
            await child.Until(() => tutorial.CurrentStep is { YieldsToTheChildWhenRepeated: true } && !tutorial.IsPlayingTutorialStep
                && child.IsInputOn && game.AcceptsCard);
            await child.TapButton(FrameButtons.Help);
            await child.Until(() => pen.ActiveSelf);
            seen.Add($"repeated: input {(child.IsInputOn ? "on" : "off")}, {(child.HearsVoice ? "said" : "quiet")}");
            var card = game.Cards.First(card => !card.IsRevealed);
            await child.Tap(card);
            await child.Wait(0.2f);
            seen.Add($"tapped: pen {(pen.ActiveSelf ? "shown" : "gone")}, request " +
                $"{(tutorial.TutorialAudioPlayer.IsPlaying ? "goes on" : "ended")}, card {(card.IsRevealed ? "turned" : "down")}");
        });

        Assert.Equal(["repeated: input on, said", "tapped: pen gone, request ended, card turned"], seen);
    }
}

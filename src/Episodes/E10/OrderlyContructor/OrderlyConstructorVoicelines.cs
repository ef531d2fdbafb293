using Korvani.Common.Services.Audio;
using static Korvani.Episodes.E10.OrderlyContructor.OrderlyConstructorGameController;

namespace Korvani.Episodes.E10.OrderlyContructor;

/// <summary>
/// What the builder says as the row is filled and its balloons pop, and the number of every pair that is matched. The numbers and the
/// lines between the parts of a row are said in turn; the thanks for a balloon, which a child pops a fraction of a second after the one
/// before, is left out while another line sounds: each cut the one before off, and the numbers.
/// </summary>
public sealed class OrderlyConstructorVoicelines : BaseBehaviour
{
    public required OrderlyConstructorGameController OrderlyConstructorGameController { get; set; }

    public required AudioPlayer OnSkipEasyMedium { get; set; }

    public required AudioPlayer OnSkipPro { get; set; }

    public required AudioPlayer HelpOrderContainers { get; set; }

    /// <summary>Pro carries helpers, not baskets, so its help says so.</summary>
    public required AudioPlayer HelpOrderContainersPro { get; set; }

    public required AudioPlayer HelpTapBalloons { get; set; }

    public required AudioPlayer TryTapBalloonBeforeAllMatched { get; set; }

    public required AudioPlayer NegativeFeedback { get; set; }

    public required AudioPlayer AllContainersMatched { get; set; }

    public required AudioPlayer BalloonPoppedFeedback { get; set; }

    public required AudioPlayer FinishedFirstStageOnEasy { get; set; }

    public required AudioPlayer FinishedStageFeedback { get; set; }

    /// <summary>Clip n says the number n.</summary>
    public required AudioPlayer NumberAudioPlayer { get; set; }

    public float NumberAudioDelay { get; set; } = 1.0f;

    public float AllMatchedDelay { get; set; } = 2.0f;

    private VoiceTurns _turns = null!;

    private OrderlyConstructorGameController Game => OrderlyConstructorGameController;

    public void PlaySkipVO() => (Game.IsPro ? OnSkipPro : OnSkipEasyMedium).PlayRandomAudio();

    public void PlayHelpVO() => HelpLine()?.PlayRandomAudio();

    /// <summary>How long the help of the present state speaks.</summary>
    public float HelpLength() => HelpLine()?.AudioClips.Max(clip => clip.Length) ?? 0;

    protected override void OnStart()
    {
        Game.OnTryTapBallonBeforeAllMatched.AddListener(TryTapBalloonBeforeAllMatched.PlayRandomAudio, Lifetime);
        Game.OnMatch.AddListener(number => SayLater(NumberAudioPlayer, NumberAudioDelay, number).Forget(), Lifetime);
        Game.OnMisMatch.AddListener(NegativeFeedback.PlayRandomAudio, Lifetime);
        Game.OnMatchedAll.AddListener(() => AskForTheBalloonsLater().Forget(), Lifetime);
        Game.OnPopBalloon.AddListener(ThankForABalloon, Lifetime);
        Game.OnStageFinished.AddListener(() =>
        {
            if (Game.DifficultyComponent.Difficulty == Common.Difficulty.DifficultyLevel.Easy && Game.NextTransitionIndex == 0)
                _turns.Say(FinishedFirstStageOnEasy.PlayRandomAudioAsync).Forget();
        }, Lifetime);
        Game.OnNewStage.AddListener(() => _turns.Say(FinishedStageFeedback.PlayRandomAudioAsync).Forget(), Lifetime);
        _turns = new VoiceTurns(Lifetime);
    }

    /// <summary>
    /// The lines that lead from one part of the row to the next are said in turn, once the last number or thanks has been said: "Now
    /// pop the balloons.", "Well done! Everyone has had something." and "Here comes the next row." cut one another off as the row went on.
    /// </summary>
    /// <remarks>A child who has popped every balloon before the turn of "Now pop the balloons" comes is not asked: said as the builder's
    /// thanks began, it was cut off by them.</remarks>
    private async Task AskForTheBalloonsLater()
    {
        await Wait.Seconds(AllMatchedDelay, Lifetime);
        await _turns.Say(token => Game.CurrentGameState == GameState.TapBalloons ? AllContainersMatched.PlayRandomAudioAsync(token)
            : Task.CompletedTask);
    }

    private AudioPlayer? HelpLine() => Game.CurrentGameState switch
    {
        GameState.TapBalloons => HelpTapBalloons,
        GameState.OrderContainers => Game.IsPro ? HelpOrderContainersPro : HelpOrderContainers,
        _ => null,
    };

    private async Task SayLater(AudioPlayer player, float delay, int clip)
    {
        await Wait.Seconds(delay, Lifetime);
        await _turns.Say(token => player.PlayAudioClipAsync(player.AudioClips[clip], token));
    }

    private void ThankForABalloon() => _turns.React(BalloonPoppedFeedback);
}

namespace Korvani.Common.Configs;

/// <summary>An episode's extra config: how the feedback of its games is paced. A game without a row has no pauses.</summary>
public sealed class MiniGamesActionConfig : DataAsset
{
    public IReadOnlyList<MiniGameData> MiniGames { get; set; } = [];

    public int GetMaxNegativeFeedbackCount(MiniGameConfig? miniGame) => Find(miniGame)?.MaxNegativeFeedbackCount ?? 0;

    public int GetDelayToAction(MiniGameConfig? miniGame) => Find(miniGame)?.DelayToAction ?? 0;

    public int GetDelayToActionWhenWon(MiniGameConfig? miniGame) => Find(miniGame)?.DelayToActionWhenWon ?? 0;

    public int GetDelayAfterFeedback(MiniGameConfig? miniGame) => Find(miniGame)?.DelayAfterFeedback ?? 0;

    private MiniGameData? Find(MiniGameConfig? miniGame) => MiniGames.FirstOrDefault(row => row.MiniGameConfig == miniGame);

    /// <summary>The pacing of one game. Delays are whole seconds.</summary>
    /// <param name="MiniGameConfig">The game.</param>
    /// <param name="MaxNegativeFeedbackCount">Every so many wrong actions get a spoken line.</param>
    /// <param name="DelayToAction">The pause after a success without a line.</param>
    /// <param name="DelayToActionWhenWon">The pause after the winning success.</param>
    /// <param name="DelayAfterFeedback">The pause for a spoken line.</param>
    public sealed record MiniGameData(
        MiniGameConfig MiniGameConfig, int MaxNegativeFeedbackCount = 0, int DelayToAction = 0, int DelayToActionWhenWon = 0,
        int DelayAfterFeedback = 0);
}

using Korvani.Common.Gameplay.AutoRunner;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E12.GroceryRun;

/// <summary>
/// Vezor's run through the shop: a tap makes him jump, over a crate or up to a good on the shelves; a spill slows him, honey holds
/// him until he has wriggled free with three taps. When the bar holds every good, the ending plays and the game is won.
/// </summary>
public sealed class GroceryRunGameController : BaseBehaviour
{
    /// <summary>The game raises the score once, at the end.</summary>
    public const int MaxScore = 1;

    [Inject] private ScoreModel _scoreModel = null!;
    private VoiceTurns? _voice;

    public required GroceryRunTally Tally { get; set; }

    /// <summary>Vezor's jumps, his rides up onto the counters, and the crates, spills and honey in his way.</summary>
    public required RunnerHops Hops { get; set; }

    public EngineEvent OnDriving { get; } = new();

    /// <summary>Vezor has landed before the ending began, and drives on.</summary>
    public EngineEvent OnLandingBeforeOutro { get; } = new();

    public EngineEvent OnItemCollected { get; } = new();

    public bool IsEnding => Hops.IsEnding;

    protected override void OnStart()
    {
        if (_scoreModel.MaxScore != MaxScore)
            KorLogger.LogError(this,
                $"The grocery run raises the score once and needs a maximum of {MaxScore}, not {_scoreModel.MaxScore}");
        Tally.Clear();
        Hops.OnLanding.Wire(this, static self =>
        {
            if (!self.IsEnding)
                self.OnLandingBeforeOutro.Invoke();
        });
    }

    /// <summary>Vezor drives off, and from now on collects the goods that he meets: the one that he waits beside at the
    /// start is not his yet.</summary>
    public void StartGame()
    {
        Tally.ItemCollectionActive = true;
        OnDriving.Invoke();
    }

    /// <summary>The good is his, and he names it in turn: a name said at once cut off what he was saying about a
    /// crate, a spill or the honey.</summary>
    public void CollectItem(GroceryRunItem item)
    {
        OnItemCollected.Invoke();
        Say(item.ItemAudio);
    }

    /// <summary>Says the line once what is being said has been heard, as each of Vezor's lines is.</summary>
    public void Say(AudioPlayer line) => Voice.Say(token => line.PlayRandomAudioAsync(token)).Forget();

    /// <summary>The trolley is full: the ending begins once the last good has been named.</summary>
    public void End(TimelineDirector outro) => EndOnceSaid(outro).Forget();

    private VoiceTurns Voice => _voice ??= new VoiceTurns(Lifetime);

    private async Task EndOnceSaid(TimelineDirector outro)
    {
        await Voice.Said();
        outro.Play();
    }

    public void EndingSequencePlaying() => Hops.IsEnding = true;

    public void WinScreen() => _scoreModel.IncreaseScore();
}

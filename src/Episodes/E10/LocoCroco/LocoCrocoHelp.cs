/*
 * Decides which help step may play when the help service asks about one, and moves the pen for the
 * sentence hints. ShouldPlayHelp works out the step whose turn it is, compares it with the step at
 * the asked index and writes the answer into the dto. A step that is let through passes the turn
 * on. The sentence steps then call back into the Play...ClickHelp methods, which take their
 * baskets from the game.
 */
using Korvani.Common.Difficulty;
using Korvani.Common.Services.Help;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Episodes.MiniGames.BasketGames;

namespace Korvani.Episodes.E10.LocoCroco;

/// <summary>
/// Takes turns between two helps: the first points with the pen at the baskets that fit the round's sentence, the next says the task of
/// the difficulty and shows it. It rests from a true sentence until the next round is laid out.
/// </summary>
public sealed class LocoCrocoHelp : Behaviour
{
    private DifficultyLevel _difficulty;
    /// <summary>
    /// False at first, so the sentence's hint comes before the task.
    /// </summary>
    private bool _alternate;

    public required MinigameHelp Help { get; set; }

    public required LocoCrocoGame Game { get; set; }

    public required BasketGameEvents Events { get; set; }

    public required DifficultyComponent DifficultyComponent { get; set; }

    public required HelpStepData Easy { get; set; }

    public required HelpStepData Medium { get; set; }

    public required HelpStepData Pro { get; set; }

    public required HelpStepData IsLessThan { get; set; }

    public required HelpStepData IsMoreThan { get; set; }

    public required HelpStepData IsEqualTo { get; set; }

    public required StylusClickHelp ClickHelp { get; set; }

    public float ClickHelpDelay { get; set; } = 1;

    public void ShouldPlayHelp(ShouldTriggerHelpDto dto)
    {
        // The sentence is read on its own turn alone; if none is set then, the last arm throws.
        var wanted = _alternate ? _difficulty.Choose(Easy, Medium, Pro) : Game.CurrentStatement switch
        {
            Common.Gameplay.MathGame.Statements.IsLessThan => IsLessThan,
            Common.Gameplay.MathGame.Statements.IsEqualTo => IsEqualTo,
            Common.Gameplay.MathGame.Statements.IsMoreThan => IsMoreThan,
            _ => throw new ArgumentOutOfRangeException(nameof(dto), Game.CurrentStatement,
                "A sentence states less than, equal to or more than."),
        };
        // An index outside the list gives the default value here instead of throwing.
        dto.ShouldTrigger = Help.HelpSteps.ElementAtOrDefault(dto.Index) == wanted;
        // A refused step leaves the turn as it was, so the service can ask about several in a row.
        if (dto.ShouldTrigger)
            _alternate = !_alternate;
    }

    public void PlayLessThanClickHelp() => PlayClickHelp([Game.SmallestChoice]);

    public void PlayMoreThanClickHelp() => PlayClickHelp([Game.BiggestChoice]);

    public void PlayEqualClickHelp() => PlayClickHelp(Game.EqualChoices);

    protected override void OnStart()
    {
        _difficulty = DifficultyComponent.Difficulty;
        Events.OnMadeTrueStatement.AddSynchronousSubscriber((_, _) => Help.SetHelpEnabled(false)).AddTo(Lifetime);
        Events.OnNextRound.AddSynchronousSubscriber(() => Help.SetHelpEnabled(true)).AddTo(Lifetime);
    }

    private void PlayClickHelp(IReadOnlyList<BasketValueDraggable> baskets) => PlayClickHelpAsync(baskets, Lifetime).Forget();

    private async Task PlayClickHelpAsync(IReadOnlyList<BasketValueDraggable> baskets, CancellationToken token)
    {
        // One basket after the other: with the delay of 1, two equal baskets give wait, click,
        // wait, click.
        foreach (var basket in baskets)
        {
            ClickHelp.ClickTransform = basket.Transform;
            await Wait.Seconds(ClickHelpDelay, token);
            await ClickHelp.PerformClickAnimationAsync(token);
        }
    }
}

using Korvani.Common.Services.Help;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Episodes.MiniGames.Clock;

namespace Korvani.Episodes.E11.TickTock;

/// <summary>
/// The help of TickTock, which alternates between two demonstrations: the alarm clock, wiped clean, swells to be looked at; and the pen
/// turns the hand of the wall clock that is still wrong, the hour hand first, then the minute hand. The conditions below decide which
/// one a call for help gets, in the first round (the tutorial's), in the later rounds and between them.
/// </summary>
public sealed class TickTockHelp : Behaviour
{
    private bool _alternatingTutorial;
    private bool _alternatingMainGame;
    private int _currentClickIndex;

    public required TickTockGame Game { get; set; }

    public required ClockParts WallClock { get; set; }

    public required StylusDragHelp Pen { get; set; }

    /// <summary>Whether the second call for help of a later round has a demonstration of its own.</summary>
    public bool HasSpecialDirectorForSecondClickInSecondPhase { get; set; }

    private bool IsTutorialActive => Game.IsInTutorialRound;

    private bool IsMainActive => Game.IsInMainRound;

    private bool IsSpecial => _currentClickIndex == 2 && HasSpecialDirectorForSecondClickInSecondPhase && IsMainActive;

    public void PlayDragHelp()
    {
        Game.Times.WipeSplat();
        var (from, to) = WallClock.HelpStroke(Game.Judge.AlarmClock.GetTimeSpan());
        Pen.PerformCustomDragAnimation(from, to, 1.4f);
    }

    /// <summary>Wipes the ink off the alarm clock, which swells for a moment to be looked at.</summary>
    public void ShowTheAlarmClock()
    {
        Game.Times.WipeSplat();
        var alarm = Game.Alarm;
        alarm.TweenScale(1.2f, 0.35f).WithLoops(2, LoopMode.Yoyo).KillWith(this);
    }

    public void TutorialStepAlternating(ShouldTriggerHelpDto dto)
    {
        var was = _alternatingTutorial;
        _alternatingTutorial = !_alternatingTutorial;
        dto.ShouldTrigger &= IsTutorialActive && !was;
    }

    public void TutorialStepNotAlternating(ShouldTriggerHelpDto dto) => dto.ShouldTrigger &= IsTutorialActive && !_alternatingTutorial;

    public void MainGameStepAlternating(ShouldTriggerHelpDto dto)
    {
        if (IsSpecial)
        {
            dto.ShouldTrigger = false;
            return;
        }

        var was = _alternatingMainGame;
        _alternatingMainGame = !_alternatingMainGame;
        dto.ShouldTrigger &= IsMainActive && !was;
    }

    /// <summary>Counts the calls for help of the later rounds; the second one (after this count) gets the special demonstration.</summary>
    public void MainGameStepSpecialSecondClickInSecondPhase(ShouldTriggerHelpDto dto)
    {
        if (IsMainActive)
            _currentClickIndex++;
        dto.ShouldTrigger &= ShouldTriggerSpecialHelpForSecondClickInSecondPhase();
    }

    public bool ShouldTriggerSpecialHelpForSecondClickInSecondPhase() =>
        IsMainActive && _currentClickIndex == 2 && HasSpecialDirectorForSecondClickInSecondPhase;

    public void MainGameStepNotAlternating(ShouldTriggerHelpDto dto) => dto.ShouldTrigger &= IsMainActive && !IsSpecial
        && !_alternatingMainGame;

    public void TriggerAlwaysExceptForSecondClickInSecondPhase(ShouldTriggerHelpDto dto) => dto.ShouldTrigger &= !IsSpecial;

    public void BetweenRoundsHelp(ShouldTriggerHelpDto dto) => dto.ShouldTrigger &= !IsTutorialActive && !IsMainActive;
}

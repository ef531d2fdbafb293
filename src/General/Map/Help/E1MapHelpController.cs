using Korvani.Common.Services.Help;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Tutorial;
using Korvani.General.Map.Older.Views;
using Korvani.Savegames.Records;

namespace Korvani.General.Map.Help;

/// <summary>The help of the older map, which takes turns in showing the next game and how to scroll.</summary>
public class E1MapHelpController : Behaviour
{
    private bool _skipNextScrollingHelp = true;
    private bool _skipNextFreePlayAreaHelp;

    public required MapScrollView CameraMovementController { get; set; }
    public required StylusClickHelp MgClickHelp { get; set; }

    /// <summary>In map order.</summary>
    public required List<MiniGameMapView> MiniGames { get; set; }

    /// <summary>The game that opens the free-play area, which the help then mentions once on each visit.</summary>
    public MiniGameMapView? FreePlayAreaMiniGame { get; set; }

    public void DetermineShouldPlayScrollingHelp(ShouldTriggerHelpDto help)
    {
        help.ShouldTrigger = CameraMovementController.IsEnabled && !_skipNextScrollingHelp;
        _skipNextScrollingHelp = true;
    }

    public void DetermineShouldPlayFreeAreaHelp(ShouldTriggerHelpDto help)
    {
        help.ShouldTrigger = FreePlayAreaMiniGame?.CurrentLevelState.Value == LevelState.Completed && !_skipNextFreePlayAreaHelp;
        _skipNextFreePlayAreaHelp = true;
    }

    public void DetermineShouldPlayMiniGameHelp(ShouldTriggerHelpDto help)
    {
        help.ShouldTrigger = _skipNextFreePlayAreaHelp && _skipNextScrollingHelp;
        _skipNextScrollingHelp = false;
    }

    public void DetermineGameSelectionHelpDuration(HelpStepDurationDto step) => step.Duration = MgClickHelp.Duration;

    public void PlayClickHelpMiniGame()
    {
        if (MiniGames.Find(node => node.CurrentLevelState.Value == LevelState.Unlocked) is { } next)
            MgClickHelp.PerformCustomClickAnimation(next.ImageParent);
    }
}

public sealed class E2MapHelpController : E1MapHelpController;

/*
 * Switches the objects on when help plays and off when it is stopped, with a timed end through
 * EndAfter.
 */
namespace Korvani.Common.Services.Help.Generic;

/// <summary>Helps by showing objects for a while: an arrow, a highlight, a demonstration.</summary>
public sealed class ActivateSceneObjectHelpPlayerView : GenericHelpPlayerView
{
    public SceneObject[] HelpObjects { get; set; } = [];

    public float Duration { get; set; }

    public bool KeepHelpObjectsEnabledAfterHelpDuration { get; set; }

    protected override void PlayHelp()
    {
        Show(true);
        // Only the timed end heeds the keep flag; a stop before it hides the objects regardless.
        EndAfter(Duration, () => Show(KeepHelpObjectsEnabledAfterHelpDuration));
    }

    protected override void StopHelp() => Show(false);

    private void Show(bool isShown) => Array.ForEach(HelpObjects, helpObject => helpObject.SetActive(isShown));
}

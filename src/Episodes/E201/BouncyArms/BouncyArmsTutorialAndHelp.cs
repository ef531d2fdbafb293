using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Tutorial;

namespace Korvani.Episodes.E201.BouncyArms;

/// <summary>The tutorial, the help, and the pen that shows how an arm with a right device is pulled to the goal.</summary>
public sealed class BouncyArmsTutorialAndHelp : Behaviour
{
    public required MinigameTutorial Tutorial { get; set; }
    public required MinigameHelp Help { get; set; }
    public BouncyArmsController? GameController { get; set; }
    public required StylusDragHelp StylusDragHelp { get; set; }
    public required AudioPlayer HelpAudio { get; set; }

    public void PlayStylusDragHelp(Transform target)
    {
        StylusDragHelp.From = target;
        StylusDragHelp.PerformDragAnimation(1);
    }

    public void PlayHelpAudio() => PlayHelpAudioAsync(Lifetime).Forget();

    // "Which device can do that?" asks about the need just said: one sentence.
    private Task PlayHelpAudioAsync(CancellationToken token) => AudioService.Sentence(async () =>
    {
        if (GameController is { } controller)
            await controller.PlayInhabitantNeedAudioAsync(token);
        await HelpAudio.PlayRandomAudioAsync(token);
    });
}

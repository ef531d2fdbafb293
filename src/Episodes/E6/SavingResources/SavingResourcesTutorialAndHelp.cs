/*
 * Runs the entrance of the appliance game and points a pen at something the child can act on.
 * PlayIntro plays the entrance, waits for its length and then completes the intro's tutorial step.
 * The two Determine methods answer help requests by whether a room is in focus, and the two
 * ShowStylusHelp methods place the matching pen through Show, which hides it again after the given
 * seconds. EndHelp clears both pens at once.
 */
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help;
using Korvani.Common.Services.Tutorial;

namespace Korvani.Episodes.E6.SavingResources;

/// <summary>Plays the monster's entrance, and shows with the pen which room to open and what to switch off.</summary>
public sealed class SavingResourcesTutorialAndHelp : Behaviour
{
    public required SavingResourcesController Controller { get; set; }

    public required TimelineDirector Intro { get; set; }

    public TutorialStepData? IntroTutorialStep { get; set; }

    public required MinigameTutorial Tutorial { get; set; }

    public required SceneObject StylusHelpPrefabApplianceSized { get; set; }

    public required SceneObject StylusHelpPrefabRoomSized { get; set; }

    public AudioPlayer? TapOnARoomVO { get; set; }

    public bool InTutorialMode { get; set; }

    public void PlayIntro() => PlayIntroAsync(Lifetime).Forget();

    /// <summary>
    /// The answer is written into the passed object, not returned. DetermineHouseHelp gives the
    /// exact opposite, so a single focus state calls for one kind of help, not both.
    /// </summary>
    public void DetermineRoomHelp(ShouldTriggerHelpDto answer) => answer.ShouldTrigger = Controller.AnyRoomInFocus;

    public void DetermineHouseHelp(ShouldTriggerHelpDto answer) => answer.ShouldTrigger = !Controller.AnyRoomInFocus;

    public void ShowStylusHelpOnRandomActiveAppliance(float seconds)
    {
        // With no room in focus this becomes an empty list, so the method returns before Rng.Pick
        // could be handed nothing to choose from.
        var running = Controller.RoomInFocus?.RunningAppliances.ToList() ?? [];
        if (running.Count == 0)
            return;

        Show(StylusHelpPrefabApplianceSized, Rng.Pick(running).Transform.Position, seconds);
    }

    public void ShowStylusHelpOnRandomActiveRoom(float seconds)
    {
        if (Controller.ActiveRoom is not { } room)
            return;

        Show(StylusHelpPrefabRoomSized, room.PenPlaceholder.Position, seconds);
        TapOnARoomVO?.PlayRandomAudio();
    }

    private async Task PlayIntroAsync(CancellationToken token)
    {
        Intro.Play();
        await Wait.Seconds(Intro.Duration, token);
        Tutorial.CompleteTutorialStep(IntroTutorialStep);
    }
    /// <summary>Takes the pens away, and stops the request to tap a room that a pen on a room says.</summary>
    public void EndHelp()
    {
        StylusHelpPrefabApplianceSized.SetActive(false);
        StylusHelpPrefabRoomSized.SetActive(false);
        TapOnARoomVO?.StopAudio();
    }

    private void Show(SceneObject pen, Vector3 at, float seconds)
    {
        // Takes X and Y from the target but keeps the pen's own Z, so pointing at something does
        // not change the pen's depth.
        pen.Transform.Position = at with { Z = pen.Transform.Position.Z };
        pen.SetActive(true);
        AsyncTaskHelper.WaitAndDoAction(seconds, () => pen.SetActive(false), Lifetime).Forget();
    }
}

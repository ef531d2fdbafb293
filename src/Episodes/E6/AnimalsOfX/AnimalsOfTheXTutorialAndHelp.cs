/*
 * Shows the child where to tap by playing a stylus click on the button that holds the habitat
 * animal, after a delay and only while a question is open.
 */
using Korvani.Common.Services.Help.Stylus;

namespace Korvani.Episodes.E6.AnimalsOfX;

/// <summary>The pen taps the button that shows the animal of the habitat.</summary>
public sealed class AnimalsOfTheXTutorialAndHelp : Behaviour
{
    public required AnimalsOfTheXController Controller { get; set; }
    public required StylusClickHelp StylusHelp { get; set; }

    public void DisplayStylusAtCorrectAnimal(float delay) => DisplayAsync(delay, Lifetime).Forget();

    private async Task DisplayAsync(float delay, CancellationToken token)
    {
        await Wait.Seconds(delay, token);
        // Checked after the wait, because the question may have been answered meanwhile.
        if (Controller.IsAsking && Controller.CurrentCorrectAnimalButton is { } button)
            StylusHelp.PerformCustomClickAnimation(button.Transform);
    }
}

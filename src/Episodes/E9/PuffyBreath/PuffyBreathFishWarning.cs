using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E9.PuffyBreath;

/// <summary>When the first mean fish sets off, the child hears what it does and how to send it away, and the pen shows it.</summary>
public sealed class PuffyBreathFishWarning : Behaviour
{
    private bool _hasWarned;

    public required PuffyBreathGameController GameController { get; set; }
    public required AudioPlayer Warning { get; set; }

    public void Launched(PuffyBreathMeanFishController fish)
    {
        if (_hasWarned || GameController.IsFirstFishClicked)
            return;

        _hasWarned = true;
        Warning.PlayRandomAudio();
        GameController.PlayStylusTutorialOnFish();
    }
}

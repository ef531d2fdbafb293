using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E9.MusicGarden;

/// <summary>The lines of the confirm button and of the first dance.</summary>
public sealed class MusicGardenAudioHandler : Behaviour
{
    public required AudioPlayer PressGrayConfirmButton { get; set; }

    public required AudioPlayer UnlockGreenConfirmButton { get; set; }

    public required AudioPlayer StartDance { get; set; }

    public void OnPressGrayConfirmButton() => PressGrayConfirmButton.PlayRandomAudio();

    public void OnUnlockGrayConfirmButton() => UnlockGreenConfirmButton.PlayRandomAudio();

    public void OnStartDance() => StartDance.PlayRandomAudio();
}

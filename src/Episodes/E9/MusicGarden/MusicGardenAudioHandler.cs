using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E9.MusicGarden;

/// <summary>The lines of the confirm button and of the first dance.</summary>
public sealed class MusicGardenAudioHandler : Behaviour
{
    public required AudioPlayer PressGrayConfirmButton { get; set; }

    public required AudioPlayer UnlockGreenConfirmButton { get; set; }

    public required AudioPlayer StartDance { get; set; }

    public void OnPressGrayConfirmButton() => PressGrayConfirmButton.PlayRandomAudio();

    /// <summary>
    /// The friend is glad and the tick can be pressed, said once what is being said has been said: the music that made the friend glad
    /// may have been played as the help asked for it.
    /// </summary>
    public void OnUnlockGrayConfirmButton() => new VoiceTurns(Lifetime).Say(UnlockGreenConfirmButton).Forget();

    public void OnStartDance() => StartDance.PlayRandomAudio();
}

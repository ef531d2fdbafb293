using Korvani.Common.Services.Help.Stylus;

namespace Korvani.Episodes.E9.JoyJump;

/// <summary>The pen taps a friend who stands on the ground, or the camera button.</summary>
public sealed class JoyJumpHelp : Behaviour
{
    public required JoyJumpCharacterController Game { get; set; }

    public required StylusClickHelp Pen { get; set; }

    public required Transform Shutter { get; set; }

    public void ShowJump()
    {
        if (Game.Characters.FirstOrDefault(character => !character.UseTrampoline && !character.IsInTheAir) is { } friend)
            Pen.PerformCustomClickAnimation(friend.CharacterTransform.Position);
    }

    public void ShowShutter() => Pen.PerformCustomClickAnimationOnCanvas(Shutter.Position);

    /// <summary>A photo stops the scene, and the pen with it: it goes rather than stand still over the photo.</summary>
    public void HidePen() => Pen.StopHelpAnimation();
}

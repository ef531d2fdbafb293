using Korvani.Episodes.E9.JoyJump;

namespace Korvani.Playtest.Solvers.E9;

/// <summary>
/// Makes the friends on the ground jump together, just after those on trampolines have taken off, presses the camera button when every
/// face is in the frame, and goes on after each good photo.
/// </summary>
public sealed class JoyJumpSolver : Solver<JoyJumpScene>
{
    public override string? NoWrongChoice =>
        "The child makes the friends jump and presses the shutter when every face is in the frame: a moment to catch, not a thing to "
        + "choose, and a photo taken too soon only flashes and is taken again.";

    private const float TakeOff = 0.35f;

    public override float Pause => 0.1f;

    public override async Task Move(Child child)
    {
        var game = child.The<JoyJumpCharacterController>();
        if (game.NextLevelButton.ActiveInHierarchy)
        {
            await child.TapButton(JoyJumpScene.NextLevelName);
            return;
        }

        if (!child.IsInputOn || game.IsTakingPhoto || game.Characters.Count == 0)
            return;

        if (game.AllInView)
        {
            await child.TapButton(JoyJumpScene.ShutterName);
            return;
        }

        var grounded = game.Characters.Where(character => !character.UseTrampoline && !character.IsInTheAir).ToList();
        if (grounded.Count == 0 || game.Characters.Any(character => character.IsInTheAir && character.AirTime > TakeOff))
            return;

        foreach (var friend in grounded)
            await child.Tap(friend.GetInChildren<Puppet>()!);
    }
}

using Korvani.Episodes.E9.JoyJump;

namespace Korvani.Playtest.Solvers.E9;

/// <summary>
/// Makes the friends on the ground jump together, just after those on trampolines have taken off, presses the camera button when every
/// face is in the frame, and goes on after each good photo.
/// </summary>
public sealed class JoyJumpSolver : Solver<JoyJumpScene>
{
    public override string? WhyGuessingMayWin =>
        "A photo taken while a friend is outside the frame only flashes as a wrong one and the child takes another, at no other "
        + "cost; the game slows down while every friend is inside, so that a shutter pressed at random comes upon that moment.";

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

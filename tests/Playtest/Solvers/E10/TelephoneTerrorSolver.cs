using Korvani.Episodes.E10.TelephoneTerror;

namespace Korvani.Playtest.Solvers.E10;

public sealed class TelephoneTerrorSolver : Solver<TelephoneTerrorScene>
{
    /// <summary>The one point comes after the fifth call.</summary>
    public override float Patience => 300;

    /// <summary>Carries a fallen key onto its place, keys in the next digit of the note, or picks up; during a call it listens.</summary>
    public override async Task Move(Child child)
    {
        var game = child.The<TelephoneTerrorGameController>();
        var phone = game.Phone;
        switch (game.CurrentStage)
        {
            case GameplayStage.PhoneBroken when phone.BrokenButtons.FirstOrDefault(key => key.IsDraggable) is { } key:
                await child.Drag(key, ((Place)phone.GhostBoxes[key.Number]).Aimed());
                break;
            case GameplayStage.NumberDial when phone.NumberButtons.All(key => key.IsTappable || key.Number == 0):
                await child.Tap(phone.NumberButtons[game.CurrentPhoneNumber!.DigitAt(phone.CurrentDialSlot)]);
                break;
            case GameplayStage.DialComplete:
                await child.Tap(phone.PickUpButton);
                break;
        }
    }
}

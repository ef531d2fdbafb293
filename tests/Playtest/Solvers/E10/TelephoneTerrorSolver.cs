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

    /// <summary>Keys in another digit than the note's next one; mending the phone and picking up are played as the solver does.</summary>
    public override async Task<bool> MoveWrong(Child child)
    {
        var game = child.The<TelephoneTerrorGameController>();
        var phone = game.Phone;
        if (game.CurrentStage != GameplayStage.NumberDial)
        {
            await Move(child);
            return false;
        }

        if (!phone.NumberButtons.All(key => key.IsTappable || key.Number == 0))
            return false;

        var wanted = game.CurrentPhoneNumber!.DigitAt(phone.CurrentDialSlot);
        var others = phone.ActiveNumButtons.Where(key => key.Number != wanted && key.IsTappable && child.CanReach(key)).ToList();
        if (others.Count == 0)
            return false;

        await child.Tap(Chance.Pick(others));
        return true;
    }
}

/*
 * Mixes and serves the smoothie that the creature wants, one step per move, reading the mixer and
 * the glass afresh each time, so no progress is kept here. MoveWrong builds a smoothie with one
 * unwanted fruit in the same stepwise way, and returns true only on the move that serves it.
 */
using Korvani.Episodes.E3.SmoothieMaker;

namespace Korvani.Playtest.Solvers.E3;

public sealed class SmoothieMakerSolver : Solver<SmoothieMakerScene>
{
    public override async Task Move(Child child)
    {
        var game = child.The<SmoothieMakerGameController>();
        var (wanted, inMixer, glass) = (game.HelperCreature.DesiredFruits, game.Mixer.Fruits, game.GlassDraggable);
        if (wanted.Count == 0 || !glass.SceneObject.ActiveInHierarchy)
            return;

        // The order of the tests matters: a right smoothie is served first, and an unwanted fruit
        // is taken out before the counts are compared, since 3 fruits with a wrong one among them
        // would also match a wanted count of 3.
        if (!glass.IsGlassEmpty() && glass.IsDesiredSmoothie(wanted))
            await child.Drag(glass, game.HelperCreature.Transform.Position + new Vector3(0, 2, 0));
        else if (inMixer.FirstOrDefault(fruit => !wanted.Contains(fruit)) is { } unwanted)
            await child.Drag(unwanted, new Vector3(-2, 2, 0));
        else if (wanted.FirstOrDefault(fruit => !inMixer.Contains(fruit) && fruit.IsInSpawn()) is { } missing)
            await child.Drag(missing, game.Mixer.Transform.Position + new Vector3(0, 2, 0));
        else if (inMixer.Count == wanted.Count)
            await child.Tap(game.Mixer.SceneObject.Transform.Find("Button")!);
    }

    /// <summary>
    /// The child mixes a smoothie with a fruit in it that the creature did not ask for, and serves it: the serving is the choice that
    /// the creature judges.
    /// </summary>
    public override async Task<bool> MoveWrong(Child child)
    {
        var game = child.The<SmoothieMakerGameController>();
        var (wanted, inMixer, glass) = (game.HelperCreature.DesiredFruits, game.Mixer.Fruits, game.GlassDraggable);
        if (wanted.Count == 0 || !glass.SceneObject.ActiveInHierarchy)
            return false;

        // Only fruits still in their spawn place and within reach can spoil the mix.
        var unwanted = game.FruitDraggables.Where(fruit => !wanted.Contains(fruit) && fruit.IsInSpawn() && child.CanReach(fruit)).ToList();
        if (!glass.IsGlassEmpty())
        {
            // Serving a right smoothie would be no wrong choice, so it is not served from here.
            if (glass.IsDesiredSmoothie(wanted))
                return false;

            await child.Drag(glass, game.HelperCreature.Transform.Position + new Vector3(0, 2, 0));
            return true;
        }

        // For 3 wanted fruits, the empty mixer first gets one unwanted fruit, then two wanted ones
        // on later moves; at 3 with the unwanted one inside, the button is tapped. These steps
        // return false, as nothing has been judged yet.
        if (inMixer.Count == wanted.Count && inMixer.Any(fruit => !wanted.Contains(fruit)))
            await child.Tap(game.Mixer.SceneObject.Transform.Find("Button")!);
        else if (inMixer.Count < wanted.Count && !inMixer.Any(fruit => !wanted.Contains(fruit)) && unwanted.Count > 0)
            await child.Drag(Chance.Pick(unwanted), game.Mixer.Transform.Position + new Vector3(0, 2, 0));
        else if (inMixer.Count < wanted.Count && wanted.FirstOrDefault(fruit => !inMixer.Contains(fruit)
            && fruit.IsInSpawn()) is { } missing)
            await child.Drag(missing, game.Mixer.Transform.Position + new Vector3(0, 2, 0));

        return false;
    }
}

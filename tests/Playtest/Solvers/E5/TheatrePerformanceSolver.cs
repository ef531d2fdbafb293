/*
 * Stages the play by the controller's state, with at most one choice or gesture per call of Move.
 * Nothing is sent while the director plays or while a state's panel, lamp or curtain is not ready.
 * Choose taps a button on a selection panel, and Rub gives the path over a dream cloud. No
 * progress is kept here, so a panel or cloud still on show is simply handled again.
 */
using Korvani.Common.Gameplay.Interactions;
using Korvani.Episodes.E5.TheatrePerformance;

namespace Korvani.Playtest.Solvers.E5;

/// <summary>Makes a choice on every panel, the child's own where there is one, and plays the show through to the applause.</summary>
public sealed class TheatrePerformanceSolver : Solver<TheatrePerformanceScene>
{
    public override string? NoWrongChoice =>
        "The child stages the play as it likes: the backdrop, the props, the character, the glasses and the rest are each its "
        + "own choice, and the play goes on after each.";

    public override async Task Move(Child child)
    {
        var game = child.The<TheatreController>();
        if (game.IsPlayingDirector)
            return;

        switch (game.State)
        {
            // The states up to Character serve as indexes into SelectionViews, so the order of the
            // enum and that of the array must agree.
            case <= GameState.Character when game.SelectionViews[(int)game.State].SceneObject.ActiveSelf:
                await Choose(child, game.SelectionViews[(int)game.State], prefersChilds: true);
                break;
            case GameState.OpenCurtains when child.Find<ClickInteractionView>(view => view.Model.IsActive.Value) is { } curtain:
                await child.Tap(curtain.InteractionColliders[1]);
                break;
            case GameState.FriedaOrTinky when game.FriedaOrTinkySelection.SceneObject.ActiveSelf:
                await Choose(child, game.FriedaOrTinkySelection, prefersChilds: false);
                break;
            case GameState.ChoosingGlasses when game.Glasses[0].SceneObject.ActiveSelf:
                await child.Tap(game.Glasses[Chance.Range(0, game.Glasses.Length)]);
                break;
            case GameState.ChasingCharacter or GameState.ChasingCharacterAgain when game.CanProgressWithLightAim:
                var lamp = game.TheatreLight;
                // TargetOffset turns the state's number into an index into LightTargets, so each
                // of the two chases has its own target.
                await child.Drag(lamp.Collider, game.LightTargets[(int)game.State - TheatreController.TargetOffset].Transform.Position);
                break;
            case GameState.TurningLightsOff when game.TheatreLight.Button.SceneObject.ActiveSelf:
                await child.Tap(game.TheatreLight.Button);
                break;
            // The vehicle panel goes before the clouds: while it is on show, the case below is not
            // reached.
            case GameState.OutroVehicle when game.VehicleSelection.SceneObject.ActiveSelf:
                await Choose(child, game.VehicleSelection, prefersChilds: false);
                break;
            case GameState.OutroVehicle when game.ScratchComponents.Find(cloud => cloud.SceneObject.ActiveInHierarchy) is { } cloud:
                // Press, slides and lift form one gesture, with the finger down through all the
                // points of Rub. Without the lift it would stay down into the next call.
                await child.Press(cloud.ColoringCollider);
                foreach (var point in Rub(cloud.Transform.Position.XY()))
                    await child.SlideTo(point);
                await child.Lift();
                break;
        }
    }

    private async Task Choose(Child child, TheatreSelectionPanel panel, bool prefersChilds)
    {
        var buttons = panel.SelectionButtons;
        // A button that is not a default counts as the child's own, and the first such is taken.
        // Without one, or when the caller does not prefer it, chance picks among all the buttons.
        var button = prefersChilds && buttons.FirstOrDefault(button => !button.IsDefault) is { } childs
            ? childs
            : buttons[Chance.Range(0, buttons.Length)];
        await child.Tap(button);
    }

    /// <summary>Back and forth over a dream cloud, row by row; it starts wherever the cloud is still seen.</summary>
    private static IEnumerable<Vector2> Rub(Vector2 middle)
    {
        for (var row = 0; row < 6; row++)
        {
            // Six rows run from 0.95 above the middle down to 0.75 below it. Even rows go left to
            // right and odd ones back, so the move between rows is straight down.
            var y = 0.95f - row * 0.34f;
            yield return middle + new Vector2(row % 2 == 0 ? -1.15f : 1.15f, y);
            yield return middle + new Vector2(row % 2 == 0 ? 1.15f : -1.15f, y);
        }
    }
}

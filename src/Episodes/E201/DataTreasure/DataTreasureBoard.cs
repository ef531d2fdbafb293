using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.Episodes.E201.DataTreasure;

/// <summary>
/// The places of a round: a grid of button positions for each number of buttons and a row of password slots for each length. Each
/// difficulty's five rounds take theirs from here; a new round shows only its own, and the buttons of the round before are taken away.
/// </summary>
public sealed class DataTreasureBoard : Behaviour
{
    /// <summary>Easy, Medium and Pro: the buttons and the slots of each of the five rounds.</summary>
    public static readonly (int Buttons, int Slots)[][] Rounds =
    [
        [(7, 3), (7, 3), (9, 4), (9, 4), (9, 4)],
        [(9, 4), (9, 4), (9, 4), (15, 5), (15, 5)],
        [(9, 4), (15, 5), (15, 5), (15, 5), (15, 6)],
    ];

    public required IReadOnlyDictionary<int, Transform> ButtonGrids { get; set; }

    public required IReadOnlyDictionary<int, Transform> SlotRows { get; set; }

    public required IntVariable DifficultyIndex { get; set; }

    public required IntVariable RoundNumber { get; set; }

    /// <summary>Gives the controller the places of the chosen difficulty's rounds.</summary>
    public void Assign(DataTreasureButtonController controller, int difficultyIndex)
    {
        DifficultyIndex.RuntimeValue = difficultyIndex;
        var rounds = Rounds.ClampedAt(difficultyIndex - 1);
        IReadOnlyList<Transform> Buttons(int round) => [.. PlacesOf(ButtonGrids[rounds[round].Buttons])];
        IReadOnlyList<Transform> Slots(int round) =>
            [.. SlotRows[rounds[round].Slots].Children.Where(static slot => slot.SceneObject.Get<Animator>() is not null)];
        (controller.Round1Buttons, controller.Round2Buttons, controller.Round3Buttons, controller.Round4Buttons, controller.Round5Buttons) =
            (Buttons(0), Buttons(1), Buttons(2), Buttons(3), Buttons(4));
        (controller.Round1PasswordCharacters, controller.Round2PasswordCharacters, controller.Round3PasswordCharacters,
            controller.Round4PasswordCharacters, controller.Round5PasswordCharacters) = (Slots(0), Slots(1), Slots(2), Slots(3), Slots(4));
    }

    /// <summary>Shows the places of the round about to be prepared and takes the buttons of the last one away.</summary>
    public void ShowRound()
    {
        var rounds = Rounds.ClampedAt(DifficultyIndex.RuntimeValue - 1);
        var (buttons, slots) = rounds.ClampedAt(RoundNumber.RuntimeValue);
        foreach (var (count, grid) in ButtonGrids)
        {
            foreach (var place in PlacesOf(grid))
                foreach (var button in place.Children.ToArray())
                {
                    button.SceneObject.SetActive(false);
                    button.SceneObject.Destroy();
                }

            grid.SceneObject.SetActive(count == buttons);
        }

        foreach (var (length, row) in SlotRows)
            row.SceneObject.SetActive(length == slots);
    }

    /// <summary>A grid's places are its children without a picture; the slab under them has one.</summary>
    private static IEnumerable<Transform> PlacesOf(Transform grid) =>
        grid.Children.Where(static child => child.SceneObject.Get<SpriteRenderer>() is null);
}

using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent.AutoSteps;

namespace Korvani.Episodes.E200.Duplicates;

/// <summary>
/// Deals the pictures onto the conveyor's trays so that the two trays on screen share exactly one picture, and moves the trays along:
/// current, next, and a third one that goes back to the start.
/// </summary>
public sealed class TrayHandler : Behaviour
{
    /// <summary>Pictures may be any sprite of a category, not only its first.</summary>
    public bool AllowItemVariation { get; set; }

    /// <summary>In conveyor order.</summary>
    public required IReadOnlyList<DuplicatesTray> Trays { get; set; }

    public required SpriteLibrary AssetLibrary { get; set; }

    /// <summary>Where a tray waits to come on again.</summary>
    public required SceneObject TrayResetPoint { get; set; }

    /// <summary>One for each tray index: the move that brings that tray into the current place.</summary>
    public required IReadOnlyList<TimelineDirector> TransitionDirectors { get; set; }

    public required DirectorGSC TransitionDirectorGSC { get; set; }

    public required IntVariable CurrentTrayIndex { get; set; }

    public required IntVariable NextTrayIndex { get; set; }

    /// <summary>The pictures on the two trays on screen, as category and label.</summary>
    public HashSet<string> UsedPictures { get; } = [];

    public DuplicatesTray CurrentTray => Trays[CurrentTrayIndex.RuntimeValue];

    public DuplicatesTray NextTray => Trays[NextTrayIndex.RuntimeValue];

    public static string PictureOf(SpriteResolver resolver) => $"{resolver.Category}:{resolver.Label}";

    public void SetupNextRound()
    {
        CurrentTrayIndex.RuntimeValue = NextTrayIndex.RuntimeValue;
        NextTrayIndex.RuntimeValue = (NextTrayIndex.RuntimeValue + 1) % Trays.Count;

        // Only the pictures that stay on screen are in use: the set is refilled, never grown round after round.
        UsedPictures.Clear();
        foreach (var resolver in CurrentTray.Resolvers)
            UsedPictures.Add(PictureOf(resolver));

        CurrentTray.CorrectTappableIndex.RuntimeValue = Rng.Range(0, CurrentTray.Tappables.Count);
        SetRandomSpritesForIncorrectTappables(NextTray, UsedPictures);
        CopyCorrect(CurrentTray, NextTray);
    }

    public void SetNextDirector() => TransitionDirectorGSC.TimelineDirector = TransitionDirectors[CurrentTrayIndex.RuntimeValue];

    /// <summary>The tray after the next one goes back to where trays come on.</summary>
    public void ResetThirdTray() =>
        Trays[(NextTrayIndex.RuntimeValue + 1) % Trays.Count].Transform.LocalPosition = TrayResetPoint.Transform.LocalPosition;

    /// <summary>
    /// Gives every picture of the tray, in random order, a picture that is not in use yet, and marks it used. Draws only among the
    /// pictures still free, so it ends even when the library runs short; then it logs an error and leaves the rest as they are.
    /// </summary>
    public bool SetRandomSpritesForIncorrectTappables(DuplicatesTray tray, ISet<string> used)
    {
        var resolvers = tray.Resolvers.ToList();
        resolvers.Shuffle();
        foreach (var resolver in resolvers)
        {
            var free = AssetLibrary.Categories
                .Select(category => (Category: category, Labels: Labels(category).Where(label => !used.Contains($"{category}:{label}"))
                    .ToList()))
                .Where(category => category.Labels.Count > 0).ToList();
            if (free.Count == 0)
            {
                Log.Error($"The sprite library has too few pictures for the tray {tray.Name}.", this);
                return false;
            }

            var (category, labels) = Rng.Pick(free);
            var label = Rng.Pick(labels);
            used.Add($"{category}:{label}");
            resolver.SetCategoryAndLabel(category, label);
        }

        return true;
    }

    protected override void OnStart()
    {
        foreach (var tray in Trays)
            tray.CorrectTappableIndex.RuntimeValue = Rng.Range(0, tray.Tappables.Count);

        var used = new HashSet<string>();
        foreach (var tray in Trays)
            SetRandomSpritesForIncorrectTappables(tray, used);

        foreach (var tray in Trays.Where(tray => tray != CurrentTray))
            CopyCorrect(CurrentTray, tray);
    }

    private IEnumerable<string> Labels(string category)
    {
        var labels = AssetLibrary.GetLabels(category);
        return AllowItemVariation ? labels : labels.Take(1);
    }

    private static void CopyCorrect(DuplicatesTray from, DuplicatesTray to)
    {
        var source = from.Resolvers[from.CorrectTappableIndex.RuntimeValue];
        to.Resolvers[to.CorrectTappableIndex.RuntimeValue].SetCategoryAndLabel(source.Category, source.Label);
    }
}

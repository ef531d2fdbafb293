using Korvani.Common.Gameplay.Lasso;

namespace Korvani.Episodes.E13.OddAnimalOut;

/// <summary>Judges each loop that the child draws: round exactly the odd photo is right, round another or several is wrong.</summary>
public sealed class OddAnimalOutSelectionTracer : Behaviour
{
    public required SelectionTracer SelectionTracer { get; set; }

    /// <summary>The colliders that stand for photos; each is a child of its photo.</summary>
    public required List<Collider> PossibleSelections { get; set; }

    public required OddAnimalOutSpawner Spawner { get; set; }

    /// <summary>The photo of the last loop that caught exactly one.</summary>
    public OddAnimalOutPhoto? SelectedAnimal { get; private set; }

    public EngineEvent OnShapeNotClosed { get; } = new();

    public EngineEvent OnEmptySelection { get; } = new();

    public EngineEvent OnSelectedCorrect { get; } = new();

    public EngineEvent OnSelectedWrong { get; } = new();

    public void Judge(SelectionTracer.SelectionData selection)
    {
        if (!selection.IsClosed)
        {
            OnShapeNotClosed.Invoke();
            return;
        }

        var caught = selection.CollidersInsideSelection.Where(PossibleSelections.Contains).ToList();
        SelectedAnimal = null;
        switch (caught.Count)
        {
            case 0:
                OnEmptySelection.Invoke();
                break;
            case 1:
                SelectedAnimal = caught[0].Transform.Parent?.SceneObject.Get<OddAnimalOutPhoto>();
                (SelectedAnimal is not null && SelectedAnimal == Spawner.OddPhoto ? OnSelectedCorrect : OnSelectedWrong).Invoke();
                break;
            default:
                OnSelectedWrong.Invoke();
                break;
        }
    }

    protected override void OnStart() => SelectionTracer.SelectionTraceCompleted.Subscribe(Judge, Lifetime);
}

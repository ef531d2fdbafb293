using Korvani.Common.Difficulty;

namespace Korvani.Episodes.E7.BrushingTeeth;

/// <summary>The teeth seen from one side, with the places of their germs. It tells when one tooth and when all of them are clean.</summary>
public sealed class BrushingView : Behaviour
{
    private readonly List<Tooth> _activeTeeth = [];

    public List<ChaosBacteriaSpawnPoint> ChaosBacteriaSpawnPoints { get; set; } = [];

    public EngineEvent OnAllTeethCleaned { get; } = new();

    public EngineEvent OnOneToothCleaned { get; } = new();

    public IReadOnlyList<Tooth> ActiveTeeth => _activeTeeth;

    public void Initialize(DifficultyLevel difficulty)
    {
        ResetTeethList();
        ResetToothProgressAsDirty(difficulty);
    }

    public void InitializeAsClean(DifficultyLevel difficulty)
    {
        ResetTeethList();
        ResetToothProgressAsClean(difficulty);
    }

    /// <summary>Takes the view's shown teeth afresh, each listened to once however often the view is shown again.</summary>
    public void ResetTeethList()
    {
        foreach (var tooth in _activeTeeth)
            tooth.OnToothCleaned.RemoveListener(OnToothCleaned);

        _activeTeeth.Clear();
        _activeTeeth.AddRange(GetAllInChildren<Tooth>().Where(tooth => tooth.SceneObject.ActiveInHierarchy));
        foreach (var tooth in _activeTeeth)
            tooth.OnToothCleaned.AddListener(OnToothCleaned);
    }

    public void ResetToothProgressAsDirty(DifficultyLevel difficulty) =>
        _activeTeeth.ForEach(tooth => tooth.ResetProgressAndSetDifficulty(difficulty));

    public void ResetToothProgressAsClean(DifficultyLevel difficulty) =>
        _activeTeeth.ForEach(tooth => tooth.ResetProgressAsClean(difficulty));

    public void OnToothCleaned()
    {
        if (_activeTeeth.TrueForAll(tooth => tooth.IsCleaned))
            OnAllTeethCleaned.Invoke();
        else
            OnOneToothCleaned.Invoke();
    }

    protected override void OnDestroy()
    {
        foreach (var tooth in _activeTeeth)
            tooth.OnToothCleaned.RemoveListener(OnToothCleaned);
    }
}

namespace Korvani.Episodes.E1.Anthill;

public sealed class AnthillView : BaseBehaviour
{
    [Inject] private AnthillModel _model = null!;

    /// <summary>Each is inactive until it is chosen, and holds its placeholders.</summary>
    public required SceneObject[] Levels { get; set; }

    protected override void OnStart()
    {
        _model.NumberOfLevels = Levels.Length;
        _model.OnLoadLevel.Subscribe(level => Levels[level].SetActive(true), Lifetime);
    }
}

namespace Korvani.Common.Gameplay.Draggable.GhostBox;

/// <summary>Shows the set of ghost boxes that has as many boxes as there are values.</summary>
public sealed class GhostBoxContainerView : BaseBehaviour
{
    [Inject] private GhostBoxContainerModel _model = null!;
    private GhostBoxView? _currentGhostBoxView;

    public required GhostBoxViewData[] GhostBoxViewData { get; set; }

    protected override void OnInstatiationComplete() => _model.OnShowGhostBox.Subscribe(Show, Lifetime);

    private void Show(int[] values)
    {
        _currentGhostBoxView?.Hide();
        _currentGhostBoxView = GhostBoxViewData.First(set => set.NumberOfGoals == values.Length).GhostBoxView;
        _currentGhostBoxView.Show(values);
    }
}

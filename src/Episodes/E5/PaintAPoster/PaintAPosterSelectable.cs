using Korvani.Common.Services.Input;

namespace Korvani.Episodes.E5.PaintAPoster;

/// <summary>Something on the poster that a tap selects, in one phase of the game only, and perhaps only once.</summary>
public sealed class PaintAPosterSelectable : BaseBehaviour
{
    [Inject] private InputService _inputService = null!;

    private PaintAPosterContext? _gameContext;

    public delegate void ObjectSelectionEvent(PaintAPosterSelectable selected);

    public event ObjectSelectionEvent? OnObjectSelected;

    public GameState ActiveState { get; set; }

    public bool OnlySelectOnce { get; set; }

    public bool WasSelected { get; private set; }

    public void Init(PaintAPosterContext gameContext) => _gameContext = gameContext;

    public void SelectTile()
    {
        if (!_inputService.InputEnabled || _gameContext?.CurrentState != ActiveState || (WasSelected && OnlySelectOnce))
            return;

        WasSelected = true;
        OnObjectSelected?.Invoke(this);
    }
}

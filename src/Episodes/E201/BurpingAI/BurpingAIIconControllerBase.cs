using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.LowCode.Runtime.AssetFlow.Events;
using Korvani.LowCode.Runtime.AssetFlow.ValueReference.BaseTypes;

namespace Korvani.Episodes.E201.BurpingAI;

/// <summary>
/// What every difficulty of the burping machine keeps: the things it can make, the basic things fed to it since the last clear, the
/// things offered this round, and the vertical bar of made things beside it. The scene's flow calls the list operations, a round's
/// set-up and the check after feeding.
/// </summary>
public abstract class BurpingAIIconControllerBase : Behaviour
{
    private readonly List<BurpingAICombinationItem> _combinationItems = [];
    private readonly List<BurpingAIMainItem> _currentMainItems = [];
    private readonly List<BurpingAIMainItem> _currentPossibleMainItems = [];

    public required TimelineDirector WrongItemDirector { get; set; }
    public required SpriteRenderer BurpedObjectParent { get; set; }
    public required BoolReference IsCorrectItem { get; set; }
    public required SOEvent WrongItemEvent { get; set; }

    /// <summary>Its direct children are the bar's slots, in order.</summary>
    public required SceneObject VerticalBar { get; set; }

    public IReadOnlyList<BurpingAICombinationItem> CombinationItems => _combinationItems;
    public IReadOnlyList<BurpingAIMainItem> CurrentMainItems => _currentMainItems;
    public IReadOnlyList<BurpingAIMainItem> CurrentPossibleMainItems => _currentPossibleMainItems;

    /// <summary>The next free slot of the bar.</summary>
    public int CurrentVerticalBarIndex { get; protected set; }

    /// <summary>The combination that this difficulty asks for, or null where the child makes anything.</summary>
    public abstract BurpingAICombinationItem? Target { get; }

    /// <summary>Raised with the made thing when the machine burps out something that exists.</summary>
    public EngineEvent<BurpingAICombinationItem> OnBurped { get; } = new();

    public void AddCombinationItem(BurpingAICombinationItem item) => _combinationItems.Add(item);

    public void ClearCombinationItems() => _combinationItems.Clear();

    public void AddItem(BurpingAIMainItem mainItem) => _currentMainItems.Add(mainItem);

    public void ClearCurrentCombination() => _currentMainItems.Clear();

    public void AddItemToCurrentPossibleMainItems(BurpingAIMainItem mainItem) => _currentPossibleMainItems.Add(mainItem);

    public void ClearCurrentPossibleMainItems() => _currentPossibleMainItems.Clear();

    /// <summary>Takes another bar; the slot index stays as it is.</summary>
    public void SetNewVerticalBar(SceneObject bar) => VerticalBar = bar;

    /// <summary>Destroys the fed things' objects; the list keeps them.</summary>
    public void DeleteMainItemsSceneObjects()
    {
        foreach (var item in _currentMainItems)
            item.SceneObject.Destroy();
    }

    public void ClearChildrenOfTransform(Transform transform)
    {
        foreach (var child in transform.Children.ToList())
            child.SceneObject.Destroy();
    }

    /// <summary>The round's set-up of this difficulty.</summary>
    public abstract void SetUpRound();

    /// <summary>The check of this difficulty after the child has fed the machine.</summary>
    public abstract void Check();

    protected int FedCombinationId() => BurpingAICombinationItem.IdOf(_currentMainItems.Select(static item => item.ItemId));

    protected BurpingAICombinationItem? FirstWithId(int id) => _combinationItems.FirstOrDefault(item => item.GetCombinationID() == id);

    protected void PutIntoBar(BurpingAICombinationItem item)
    {
        var slot = VerticalBar.Transform.Children[CurrentVerticalBarIndex];
        var copy = item.SceneObject.Copy(slot.Position, Quaternion.Identity, slot, active: true);
        copy.Transform.LocalScale = Vector3.Zero;
        copy.Transform.TweenScale(Vector3.One, 0.4f).WithEase(Easing.OutBack).WaitAsync(copy.Lifetime, TweenCancel.Kill).Forget();
        CurrentVerticalBarIndex++;
    }

    /// <summary>Shows the picture of the first known combination with that id; with none, the shown picture stays.</summary>
    protected BurpingAICombinationItem? ShowBurpedObject(int id)
    {
        if (FirstWithId(id) is not { } made)
            return null;

        BurpedObjectParent.Sprite = made.Picture;
        OnBurped.Invoke(made);
        return made;
    }

    /// <summary>Sends every fed thing back to where it was taken from, then plays the refusal and raises its event.</summary>
    protected void Refuse()
    {
        foreach (var item in _currentMainItems)
        {
            var draggable = item.Require<ScoreDraggableComponent>();
            draggable.OnMiss.Invoke();
            draggable.ResetPosition();
        }

        WrongItemDirector.Play();
        WrongItemEvent.Raise();
    }

    /// <summary>The check shared by Medium and Pro: show what was made, then take it if it is the target and refuse it otherwise.</summary>
    protected void CheckAgainst(int targetId)
    {
        var id = FedCombinationId();
        ShowBurpedObject(id);
        if (id == targetId)
            IsCorrectItem.Value = true;
        else
            Refuse();
    }
}

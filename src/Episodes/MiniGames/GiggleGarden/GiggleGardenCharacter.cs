using Korvani.Toolkit.Components;
using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;

namespace Korvani.Episodes.MiniGames.GiggleGarden;

/// <summary>
/// A happy character that the child drags into the garden. Where it lands it laughs, and its laughter spreads to the helpers around;
/// lifted again, it takes its happiness with it.
/// </summary>
public class GiggleGardenCharacter : GiggleGardenBoardElement
{
    private InputService? _inputService;
    private DraggableEventProvider _provider = null!;
    private readonly HashSet<GiggleGardenNeutralHelper> _linkedHelpers = [];

    /// <summary>The box now under the dragged character.</summary>
    protected GiggleGardenBox? CurrentTarget { get; set; }

    /// <summary>The box it was taken from.</summary>
    protected GiggleGardenBox? LastTarget { get; set; }

    /// <summary>Helpers that this character's spreading has already reached.</summary>
    public HashSet<GiggleGardenNeutralHelper> DiscoverdHelpers { get; } = [];

    /// <summary>The group of helpers linked at the last landing.</summary>
    public IReadOnlyCollection<GiggleGardenNeutralHelper> LinkedHelpers => _linkedHelpers;

    public AudioPlayer? LaughAudioPlayer { get; set; }
    public AudioPlayer? DropFXPlayer { get; set; }
    public AudioPlayer? DragFXPlayer { get; set; }

    /// <summary>The tag of the area that takes characters back.</summary>
    public required string RespawnTag { get; set; }

    /// <summary>False when a drag starts, true when a drop lands anywhere but the waiting area.</summary>
    public EngineEvent<bool> ValidPlacement { get; } = new();

    /// <summary>The box that holds the character listens to it.</summary>
    public EngineEvent OnPickedUp { get; } = new();

    public GiggleGardenGameBoardController? GameBoardController { get; set; }

    /// <summary>The box it stands in, if any.</summary>
    public GiggleGardenBox? Box => GetInParent<GiggleGardenBox>() is { } box && box.CurrentBoardElement == this ? box : null;

    public void SetServices(InputService inputService) => _inputService = inputService;

    public void MoveToBox(GiggleGardenBox targetBox)
    {
        Laugh();
        targetBox.Occupy(this);
        targetBox.SetState(GiggleGardenBox.BoxState.Normal);
        CollectAllLinkedHelpers(targetBox);
        GameBoardController?.TriggerHappiness(targetBox, this, alsoOnEmpty: true, infectionLevel: 0, isEvil: false);
    }

    /// <summary>A laugh that is a line is left out while another line sounds, as a helper's reaction is; a sound is always made.</summary>
    private void Laugh()
    {
        if (LaughAudioPlayer?.RandomClip is not { } laugh)
            return;
        if (laugh is not Line || !AudioSource.IsAnyPlaying(static clip => clip is Line))
            LaughAudioPlayer.PlayAudioClip(laugh);
    }

    protected override void OnStart()
    {
        _provider = Require<DraggableEventProvider>();
        _provider.OnDragEnd.AddListener(DragEndListener, Lifetime);
        _provider.OnDragStart.AddListener(DragStartListener, Lifetime);
        _provider.OnDragAction.AddListener(DragActionListener, Lifetime);
    }

    protected virtual void DragEndListener()
    {
        IEnumerable<InputObjectData> under = _inputService is null ? [] : _inputService.ObjectsUnder;
        if (under.FirstOrDefault(hit => hit.SceneObject.Tag == RespawnTag) is { } spawn)
        {
            Respawn(spawn.SceneObject);
            return;
        }

        DropFXPlayer?.PlayRandomAudio();
        ValidPlacement.Invoke(true);
        if (CurrentTarget is { } target)
        {
            if (target.IsFree)
            {
                MoveToBox(target);
                Transform.LocalPosition = Vector3.Zero;
                return;
            }

            GameBoardController?.InvalidPlacement();
            target.SetState(GiggleGardenBox.BoxState.Normal);
        }

        CurrentTarget = null;
        if (LastTarget is { } last)
            MoveToBox(last);
        Transform.LocalPosition = Vector3.Zero;
    }

    private void DragStartListener()
    {
        if (CurrentTarget is not null)
            LastTarget = CurrentTarget;
        DragFXPlayer?.PlayRandomAudio();
        OnPickedUp.Invoke();
        ValidPlacement.Invoke(false);
        GameBoardController?.CancelInfection(this);
        if (_linkedHelpers.Count > 0)
            GameBoardController?.TriggerRemoveHappinessVO();
        foreach (var helper in _linkedHelpers)
        {
            helper.RemoveHappinessSource(this);
            if (!helper.IsHappy)
                helper.CurrentBox?.SetState(GiggleGardenBox.BoxState.Normal);
        }

        _linkedHelpers.Clear();
        DiscoverdHelpers.Clear();
    }

    private void DragActionListener(Vector3 position)
    {
        IEnumerable<InputObjectData> under = _inputService is null ? [] : _inputService.ObjectsUnder;
        var candidate = under.Select(hit => hit.SceneObject.Get<GiggleGardenBox>()).FirstOrDefault(box => box is not null);
        CurrentTarget?.Hover(false);
        CurrentTarget = candidate;
        CurrentTarget?.Hover(true);
    }

    private void Respawn(SceneObject spawnBox)
    {
        if (Transform.Parent == spawnBox.Transform)
            return;

        var slot = spawnBox.Get<TransformIndicator>() is { } own && own.Transform.ChildCount == 0
            ? own
            : spawnBox.GetAllInChildren<TransformIndicator>().FirstOrDefault(marker => marker.Transform.ChildCount == 0);
        if (slot is not null)
            Transform.SetParent(slot.Transform, keepWorldPlacement: false);
        LastTarget = null;
        CurrentTarget = null;
        Transform.LocalPosition = Vector3.Zero;
    }

    private void CollectAllLinkedHelpers(GiggleGardenBox box)
    {
        if (box.CurrentBoardElement is GiggleGardenNeutralHelper helper)
        {
            helper.HappinessSource.Add(this);
            _linkedHelpers.Add(helper);
        }

        foreach (var next in box.HelperNeighbours)
        {
            if (!_linkedHelpers.Contains((GiggleGardenNeutralHelper)next.CurrentBoardElement!))
                CollectAllLinkedHelpers(next);
        }
    }
}

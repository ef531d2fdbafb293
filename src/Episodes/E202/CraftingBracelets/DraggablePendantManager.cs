/*
 * Deals each round and keeps count of the wish. OnStart sets up the first round; for a later one
 * DestroyPlacedPendants must clear the bracelet before SetupNextRound is called. During a round
 * the tray items report through PlacedPendantIndexContainer, whose change strikes the charm from
 * the remaining ones and, when none remain, raises OnAllPendantsPlaced. The containers are shared
 * with the tray items, so their contents are the state of the round.
 */
using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.Collections;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Episodes.E202.CraftingBracelets;

/// <summary>
/// Builds a round of the bracelet: a friend not yet seen since the scene opened, the three or four pendants it wants (its favourites
/// first), the note that shows them, the tray that offers them among others, and the beads already on the bracelet.
/// </summary>
public sealed class DraggablePendantManager : Behaviour
{
    /// <summary>
    /// These bounds serve the number of beads as well as the number of wanted pendants, so their
    /// highest sum, eight, must not exceed the number of places.
    /// </summary>
    private const int FewestWanted = 3;
    private const int MostWanted = 4;
    /// <summary>
    /// A little longer than the tray items' respawn tween, whose duration is 0.4, so the new
    /// pendants appear after it.
    /// </summary>
    private const double TrayDelaySeconds = 0.5;

    private List<SceneObject> _beadlist = [];
    private List<CraftingBraceletCharacter> _remainingCharacters = [];

    public required CraftingBraceletsStickyNoteVoiceoverPlayer VoiceoverPlayer { get; set; }

    public required List<CraftingBraceletItem> DraggablePendants { get; set; }

    public required List<DraggableGoalBox> PendantSlots { get; set; }

    public required List<SpriteRenderer> NoteItems { get; set; }

    /// <summary>Every pendant; a pendant is known everywhere by its index here.</summary>
    public required List<CraftingBraceletPendant> CraftingBraceletPendants { get; set; }

    public required List<CraftingBraceletCharacter> CraftingBraceletCharacters { get; set; }

    /// <summary>Each friend's own picture, beside <see cref="CraftingBraceletCharacters"/>.</summary>
    public required List<SceneObject> CharacterPendants { get; set; }

    /// <summary>Templates of the beads.</summary>
    public required List<SceneObject> Beads { get; set; }

    public required IntListContainer PlacedPendantIndexContainer { get; set; }

    public required IntListContainer RemainingCorrectPendantIndexes { get; set; }

    /// <summary>
    /// The round's whole wish, unlike RemainingCorrectPendantIndexes, which shrinks as charms are
    /// hung.
    /// </summary>
    public required IntListContainer CurrentCorrectPendantIndexes { get; set; }

    public required BoolVariable OnlyCorrectPendants { get; set; }

    public required SceneObjectListContainer PendantSceneobjectContainer { get; set; }

    public KorEvent OnAllPendantsPlaced { get; } = new();

    public CraftingBraceletCharacter? CurrentCharacter { get; private set; }

    /// <summary>The beads placed this round.</summary>
    public IReadOnlyList<SceneObject> PlacedBeads => _beadlist;

    public int RemainingCharacters => _remainingCharacters.Count;

    protected override void OnStart()
    {
        // A copy, because friends are removed from it while CraftingBraceletCharacters must stay
        // whole to give the index of a friend's picture.
        _remainingCharacters = [.. CraftingBraceletCharacters];
        SetupNextRound();
        PlacedPendantIndexContainer.OnValueChanged += OnNewPendantPlaced;
    }

    protected override void OnDestroy()
    {
        // The container may be destroyed before this component, and is then left alone.
        if (!PlacedPendantIndexContainer.IsDestroyed)
            PlacedPendantIndexContainer.OnValueChanged -= OnNewPendantPlaced;
    }

    /// <summary>
    /// Needs at least one remaining friend and a bracelet whose places are all free.
    /// </summary>
    public void SetupNextRound()
    {
        OnlyCorrectPendants.RuntimeValue = false;
        RemainingCorrectPendantIndexes.RuntimeItems.Clear();
        PlacedPendantIndexContainer.RuntimeItems.Clear();
        foreach (var picture in CharacterPendants)
            picture.SetActive(false);

        var friend = _remainingCharacters.GetRandom();
        CurrentCharacter = friend;
        VoiceoverPlayer.SetCurrentCharacter(friend);
        _remainingCharacters.Remove(friend);
        CharacterPendants[CraftingBraceletCharacters.IndexOf(friend)].SetActive(true);

        // This is the container's own list, so adding to it fills the remaining pendants directly.
        var wanted = RemainingCorrectPendantIndexes.RuntimeItems;
        wanted.AddRange(friend.LikedPendants.Select(pendant => CraftingBraceletPendants.IndexOf(pendant)));
        // The upper bound is exclusive, hence the + 1. With favourites 0 and 7 and a target of 4,
        // draws of 7, 2 and 5 skip the repeated 7 and give 0, 7, 2, 5. There must be at least as
        // many pendants as the target, or the loop would not end.
        var target = Rng.Range(FewestWanted, MostWanted + 1);
        while (wanted.Count < target)
        {
            var index = Rng.Range(0, CraftingBraceletPendants.Count);
            if (!wanted.Contains(index))
                wanted.Add(index);
        }

        VoiceoverPlayer.SetCurrentPendants([.. wanted.Select(index => CraftingBraceletPendants[index])]);
        var others = CraftingBraceletPendants.Where((_, index) => !wanted.Contains(index)).ToList();
        others.Shuffle();
        // Yields one pendant for each tray item, which AssignPoolAsync relies on when it reads the
        // pool by item: six items and four wanted take two others.
        var pool = wanted.Select(index => CraftingBraceletPendants[index]).Concat(others.Take(DraggablePendants.Count - wanted.Count))
            .ToList();
        pool.Shuffle();
        AssignPoolAsync(pool).Forget();

        // Copied, so that striking pendants from the remaining ones leaves the whole wish intact.
        // The voice player already has the new pendants, should this change make it rebuild its
        // sentence.
        CurrentCorrectPendantIndexes.RuntimeItems = [.. wanted];
        foreach (var note in NoteItems)
            note.SceneObject.SetActive(false);
        foreach (var (position, index) in CurrentCorrectPendantIndexes.RuntimeItems.Index())
        {
            if (position < NoteItems.Count && NoteItems[position] is { } note)
            {
                note.SceneObject.SetActive(true);
                note.Sprite = CraftingBraceletPendants[index].Sprite;
            }
        }

        PlaceBeads();
    }

    public void DestroyPlacedPendants()
    {
        foreach (var copy in PendantSceneobjectContainer.RuntimeItems)
            copy.Destroy();
        PendantSceneobjectContainer.RuntimeItems.Clear();
        foreach (var bead in _beadlist)
            bead.Destroy();
        foreach (var slot in PendantSlots)
            slot.ActivateGoal();
    }

    private void OnNewPendantPlaced()
    {
        var placed = PlacedPendantIndexContainer.RuntimeItems;
        // The newest placement is the last entry. A wish holds no pendant twice, so one more of a
        // charm already struck off removes nothing.
        if (placed.Count > 0)
            RemainingCorrectPendantIndexes.RuntimeItems.Remove(placed[^1]);
        var remaining = RemainingCorrectPendantIndexes.RuntimeItems.Count;
        // With two pendants still wanted and two places free, every place is needed; with three
        // free, one is to spare. The flag stays up until the next round is set up.
        if (remaining >= PendantSlots.Count(static slot => slot.IsGoalActive))
            OnlyCorrectPendants.RuntimeValue = true;
        if (remaining == 0)
            OnAllPendantsPlaced.Invoke();
    }

    /// <summary>The tray's items spring back first, and take their new pendants a moment later.</summary>
    private async Task AssignPoolAsync(List<CraftingBraceletPendant> pool)
    {
        foreach (var item in DraggablePendants)
            item.RestartRespawnTween();
        await Wait.Seconds(TrayDelaySeconds, Lifetime);
        foreach (var (index, item) in DraggablePendants.Index())
            item.SetPendant(pool[index], CraftingBraceletPendants.IndexOf(pool[index]));
    }

    private void PlaceBeads()
    {
        var count = Rng.Range(FewestWanted, MostWanted + 1);
        // A new list, so the beads of the last round must have been destroyed before this.
        _beadlist = [];
        // Starts from all places, whether open or not; removing each one picked keeps two beads
        // from sharing a place.
        var free = new List<DraggableGoalBox>(PendantSlots);
        foreach (var _ in Enumerable.Range(0, count))
        {
            var slot = Rng.Pick(free);
            free.Remove(slot);
            var bead = Rng.Pick(Beads).Copy(slot.Transform, active: true);
            bead.Transform.LocalPosition = Vector3.Zero;
            bead.Transform.LocalRotation = Quaternion.Identity;
            bead.Transform.LocalScale = new Vector3(0.01f);
            // Takes the place out of the count of free ones that OnNewPendantPlaced compares with
            // the remaining pendants.
            slot.DeactivateGoal();
            _beadlist.Add(bead);
        }
    }
}

/*
 * Prepares a round in SpawnItems: it clears the old one away, switches on a layout, refills the
 * way points, brings in a visitor and then fills the item anchors. The private steps hand results
 * to each other through fields, so their order matters: the layout sets the start and the item
 * anchor that the later steps read. RoundIndex must already hold the new round when SpawnItems is
 * called. ResetVisitorPosition works apart from that and sends the present visitor back to the
 * start during a round.
 */
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.Collections;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Episodes.E12.VisitorGuidance;

/// <summary>
/// Lays out each round: one of its two layouts, a visitor other than the last, the thing it wishes for on its anchor, and on the other
/// anchors wrong things or, in the third and fifth rounds, a chaos monster.
/// </summary>
public sealed class VisitorGuidanceItemSpawner : Behaviour
{
    /// <summary>
    /// Compared with RoundIndex, which counts from 0.
    /// </summary>
    private static readonly int[] ChaosRounds = [2, 4];

    /// <summary>
    /// Indexes into the item list, not the items themselves. They are kept from round to round, so
    /// repeats are avoided over the whole game.
    /// </summary>
    private readonly List<int> _spawnedNonWearableItems = [];
    private readonly List<int> _spawnedGiggleItems = [];
    /// <summary>
    /// The visitor on stage now; it becomes the previous one only while SpawnItems picks its
    /// successor, which is why CurrentVisitor returns it.
    /// </summary>
    private VisitorGuidanceVisitor? _lastVisitor;
    private bool _chaosMonsterSpawned;
    private Transform? _visitorStartPos;
    private Transform? _itemAnchor;
    private VisitorGuidanceRoundSetup? _activeSetup;

    public required IReadOnlyList<VisitorGuidanceVisitor> Visitors { get; set; }

    public float PositionResetDelaySeconds { get; set; } = 0.5f;

    public required SceneObjectListContainer NonWearableItemList { get; set; }

    public required SceneObjectListContainer GiggleItemList { get; set; }

    public required SceneObjectVariable ChaosMonster { get; set; }

    public required Vector3ListContainer WayPoints { get; set; }

    public required Vector3Variable StartingPosition { get; set; }

    public required IReadOnlyList<VisitorGuidanceRoundSetupVariations> RoundSetups { get; set; }

    public required IntVariable RoundIndex { get; set; }

    public required IReadOnlyList<Transform> StartingPositions { get; set; }

    public required IReadOnlyList<Transform> ItemAnchors { get; set; }

    public required Image UiBoxImage { get; set; }

    public required BoolVariable TutorialMode { get; set; }

    public required VisitorGuidancePath Path { get; set; }

    public KorEvent OnStartVisitorReset { get; } = new();

    public VisitorGuidanceVisitor? CurrentVisitor => _lastVisitor;

    public VisitorGuidanceRoundSetup? ActiveSetup => _activeSetup;

    public Transform? ItemAnchor => _itemAnchor;

    public bool ChaosMonsterSpawned => _chaosMonsterSpawned;

    public void SpawnItems()
    {
        _chaosMonsterSpawned = false;
        // Must come first: further down, an anchor without children counts as free.
        EmptyItemAnchors();
        // In tutorial mode the static connections and the previous layout are left as they are.
        if (!TutorialMode.RuntimeValue)
        {
            Path.ResetStaticConnections();
            DeactivateLastRoundSetup();
        }

        WayPoints.Reset();
        _lastVisitor?.SceneObject.SetActive(false);
        // Sets the start and the item anchor, which the next steps use without checking for null.
        ActivateNextRoundSetup();
        AddPathPoints();
        PickAndSpawnVisitor();
        if (_lastVisitor?.GetItem() is { } item)
        {
            InstantiateClothes(item, _itemAnchor!);
            UpdateUIBox(item);
            // Every round, not in the first alone: the box sits far off at the edge, and the wish above the visitor's head is
            // what tells a child who cannot read yet which hat this visitor is waiting for, each time a new one comes in.
            _lastVisitor.UpdateThoughtBubble(item.Icon);
        }

        var round = RoundIndex.RuntimeValue;
        // The anchor with the wished-for item has a child by now and is passed over. The first
        // free anchor of a chaos round takes the monster, and the rest get wrong items; without a
        // monster set, that anchor gets a wrong item too.
        foreach (var anchor in ItemAnchors.Where(anchor => anchor.ChildCount == 0))
        {
            if (ChaosRounds.Contains(round) && !_chaosMonsterSpawned && ChaosMonster.RuntimeValue is { } monster)
            {
                InstantiateChild(monster, anchor);
                _chaosMonsterSpawned = true;
                continue;
            }

            SpawnWrongItem(anchor);
        }
    }

    /// <summary>
    /// Respawn happens at once, but the move to the start follows only after the delay, so
    /// listeners to OnStartVisitorReset hear of it while the visitor is still where it was.
    /// </summary>
    public void ResetVisitorPosition()
    {
        if (_lastVisitor?.SceneObject.Get<VisitorGuidanceMovement>() is not { } movement)
            return;
        movement.Respawn();
        ResetPositionDelayed(movement, Lifetime).Forget();
        OnStartVisitorReset.Invoke();
    }

    public void UpdateThoughtBubble(VisitorGuidanceVisitor visitor, Sprite itemSprite) => visitor.UpdateThoughtBubble(itemSprite);

    public static SceneObject InstantiateChild(SceneObject template, Transform anchor)
    {
        var copy = template.Copy(anchor, active: true);
        copy.Transform.LocalPosition = Vector3.Zero;
        // Sets the world rotation, so the copy stands upright even on a turned anchor.
        copy.Transform.Rotation = Quaternion.Identity;
        return copy;
    }

    private void DeactivateLastRoundSetup()
    {
        // RoundIndex is already the new round, so the one to clear is round - 1; in round 0 there
        // is none. Every layout of it is switched off, whichever was played.
        var round = RoundIndex.RuntimeValue;
        if (round == 0 || round - 1 >= RoundSetups.Count)
            return;
        foreach (var setup in RoundSetups[round - 1].RoundSetups)
        {
            setup.SceneObject.SetActive(false);
            StartingPositions[setup.StartingPositionIndex].SceneObject.SetActive(false);
            setup.UniqueObstacleParent.SetActive(false);
            setup.SharedObstacleParent.SetActive(false);
        }
    }

    private void ActivateNextRoundSetup()
    {
        var round = RoundIndex.RuntimeValue;
        // Past the last round, the layout, start and item anchor of the round before stay in the
        // fields.
        if (round >= RoundSetups.Count)
            return;
        // Either layout is about equally likely, so each round must list at least two.
        var setup = RoundSetups[round].RoundSetups[Rng.Source.Value > 0.5f ? 0 : 1];
        setup.SceneObject.SetActive(true);
        _activeSetup = setup;
        _itemAnchor = ItemAnchors[setup.ItemPositionIndex];
        _visitorStartPos = StartingPositions[setup.StartingPositionIndex];
        _visitorStartPos.SceneObject.SetActive(true);
        setup.UniqueObstacleParent.SetActive(true);
        // Switching on comes after the old round was switched off, so obstacles that both rounds
        // share end up active.
        setup.SharedObstacleParent.SetActive(true);
    }

    private void AddPathPoints()
    {
        // The start keeps its own Z here, while the way points are flattened to Z 0 so that they
        // lie in one plane.
        StartingPosition.RuntimeValue = _visitorStartPos!.Position;
        WayPoints.Add(_visitorStartPos.Position with { Z = 0 });
        foreach (var anchor in ItemAnchors)
            WayPoints.RuntimeItems.Add(anchor.Position with { Z = 0 });
    }

    private void PickAndSpawnVisitor()
    {
        // The last visitor is left out unless it is the only one, since the list to pick from
        // would then be empty.
        var choices = Visitors.Where(visitor => visitor != _lastVisitor || Visitors.Count == 1).ToList();
        _lastVisitor = Rng.Pick(choices);
        _lastVisitor.SceneObject.SetActive(true);
    }

    private static void InstantiateClothes(VisitorGuidanceClothingItem item, Transform anchor) =>
        item.Instance = InstantiateChild(item.ItemTemplate, anchor);

    private void UpdateUIBox(VisitorGuidanceClothingItem item) => UiBoxImage.Sprite = item.Icon;

    private void SpawnWrongItem(Transform anchor)
    {
        // Each list has about an even chance. If the chosen one is empty, the anchor stays empty.
        var template = Rng.Source.Value > 0.5f ? PickItem(NonWearableItemList, _spawnedNonWearableItems)
            : PickItem(GiggleItemList, _spawnedGiggleItems);
        if (template is not null)
            InstantiateChild(template, anchor);
    }

    /// <summary>No item of a list comes twice until every one has come once.</summary>
    private static SceneObject? PickItem(SceneObjectListContainer list, List<int> used)
    {
        // With three items and 2, 0, 1 used, the fourth call clears the list and all three are
        // free again, so the item that came last may come next.
        if (used.Count >= list.RuntimeItems.Count)
            used.Clear();
        var free = Enumerable.Range(0, list.RuntimeItems.Count).Where(index => !used.Contains(index)).ToList();
        // Happens only when the list itself has no items, since a full round of use was cleared
        // above.
        if (free.Count == 0)
            return null;
        var index = Rng.Pick(free);
        list.Select(index);
        used.Add(index);
        return list.SelectedItem;
    }

    private void EmptyItemAnchors()
    {
        foreach (var anchor in ItemAnchors)
        {
            // Copied with ToList because detaching changes the children while they are walked
            // through.
            foreach (var child in anchor.Children.ToList())
            {
                // Detached before it is destroyed, so that ChildCount is right when SpawnItems
                // reads it later in the same call.
                child.SetParent(null);
                child.SceneObject.SetActive(false);
                child.SceneObject.Destroy();
            }
        }
    }

    private async Task ResetPositionDelayed(VisitorGuidanceMovement movement, CancellationToken token)
    {
        await Wait.Milliseconds(PositionResetDelaySeconds * 1000, token);
        // The start is read after the wait, so it is the one valid at that moment. The visitor
        // keeps its own Z and with it its depth.
        if (_visitorStartPos is not null)
            movement.Transform.Position = _visitorStartPos.Position with { Z = movement.Transform.Position.Z };
    }
}

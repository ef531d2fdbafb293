/*
 * Picks two different friends, then deals their things into slots and sprite lists. OnStart must
 * run before any start or unlock method, because it sets the friends and number generators these
 * use. Each addition to a side's list makes the tube rebuild the sprites it may draw from;
 * OnGameStarted then tells it to fill its column. In the light game each friend's second thing
 * waits for its unlock call.
 */
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.Collections;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Episodes.E202.SortMachine;

/// <summary>
/// Chooses the two friends beside the tube and shows, in the slots beside each portrait, the things that are theirs. Every thing shown
/// also goes into its side's list, which is how the tube learns whose it is.
/// </summary>
public sealed class SortMachineItemHolder : Behaviour
{
    private SortMachineCharacterItems _leftCharacterItems = null!;
    private SortMachineCharacterItems _rightCharacterItems = null!;
    private FairRandomNumberGenerator _leftBookRNG = null!;
    private FairRandomNumberGenerator _rightBookRNG = null!;
    private bool _isLeftAdditionUnlocked;
    private bool _isRightAdditionUnlocked;

    public required IReadOnlyList<SortMachineCharacterItems> CharacterItems { get; set; }
    public required SpriteRenderer LeftPortrait { get; set; }
    public required SpriteRenderer RightPortrait { get; set; }
    public required SpriteRenderer LeftFirstSlot { get; set; }
    public required SpriteRenderer LeftSecondSlot { get; set; }
    public required SpriteRenderer RightFirstSlot { get; set; }
    public required SpriteRenderer RightSecondSlot { get; set; }
    public required SpriteListContainer LeftSpriteList { get; set; }
    public required SpriteListContainer RightSpriteList { get; set; }

    /// <summary>The things that belong to nobody; emptied in the light game.</summary>
    public required SpriteListContainer DownSpriteList { get; set; }

    public KorEvent OnGameStarted { get; } = new();

    public SortMachineCharacterItems Left => _leftCharacterItems;

    public SortMachineCharacterItems Right => _rightCharacterItems;

    public void StartLightGame()
    {
        // Emptied before the fills: the tube listens to the left and right lists but not to this
        // one, so the scraps leave its draw only when a side list changes afterwards.
        DownSpriteList.RuntimeItems = [];
        FillLeft(LeftFirstSlot);
        FillRight(RightFirstSlot);
        OnGameStarted.Invoke();
    }

    /// <summary>
    /// Sets both unlock flags as well, so a later unlock call returns at once and adds no third
    /// thing.
    /// </summary>
    public void StartFullGame()
    {
        FillLeft(LeftFirstSlot);
        FillRight(RightFirstSlot);
        FillLeft(LeftSecondSlot);
        FillRight(RightSecondSlot);
        (_isLeftAdditionUnlocked, _isRightAdditionUnlocked) = (true, true);
        OnGameStarted.Invoke();
    }

    /// <summary>
    /// Things already in the tube stay as they are; the new one can only come in with later draws.
    /// </summary>
    public void UnlockFirstAddition()
    {
        if (_isLeftAdditionUnlocked)
            return;

        _isLeftAdditionUnlocked = true;
        FillLeft(LeftSecondSlot);
    }

    public void UnlockSecondAddition()
    {
        if (_isRightAdditionUnlocked)
            return;

        _isRightAdditionUnlocked = true;
        FillRight(RightSecondSlot);
    }

    protected override void OnStart()
    {
        _leftCharacterItems = CharacterItems.GetRandom();
        // Entries compare by portrait and things, so the list needs at least two that differ, or
        // nobody is left for the right side.
        _rightCharacterItems = CharacterItems.Where(entry => entry != _leftCharacterItems).GetRandom();
        LeftPortrait.Sprite = _leftCharacterItems.Character;
        RightPortrait.Sprite = _rightCharacterItems.Character;
        _leftBookRNG = new FairRandomNumberGenerator(_leftCharacterItems.Items.Count);
        _rightBookRNG = new FairRandomNumberGenerator(_rightCharacterItems.Items.Count);
    }

    private void FillLeft(SpriteRenderer slot) => AssignSpriteFromItems(slot, _leftCharacterItems.Items, _leftBookRNG, LeftSpriteList);

    private void FillRight(SpriteRenderer slot) => AssignSpriteFromItems(slot, _rightCharacterItems.Items, _rightBookRNG, RightSpriteList);

    /// <summary>
    /// The items must not be empty, since the drawn number indexes them. Each side keeps its own
    /// generator for both its slots.
    /// </summary>
    private static void AssignSpriteFromItems(SpriteRenderer slot, IReadOnlyList<Sprite> items, FairRandomNumberGenerator generator,
        SpriteListContainer list)
    {
        var sprite = items[generator.GetInt()];
        slot.Sprite = sprite;
        slot.SceneObject.SetActive(true);
        list.Add(sprite);
    }
}

using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Audio.Components;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.Episodes.E202.PackAGift;

/// <summary>
/// Shows each round's friend, names it in the spoken sentences, and lays out three presents on their places in random order: one the
/// friend likes and two it does not. The first present is always the liked one, wherever it lies, so the scene wires it as the right one.
/// A liked present once offered is not offered as the liked one again, to any friend, until a friend has none left.
/// </summary>
public sealed class GiftSetupHandler : Behaviour
{
    private const int OtherGifts = 2;

    private readonly HashSet<Gift> _usedGifts = [];
    private List<SceneObject> _giftPositions = [];
    private PackAGiftCharacter? _currentCharacter;
    private bool _skipOnce;

    /// <summary>The three presents, each a child of its place.</summary>
    public required List<ScoreDraggableComponent> Gifts { get; set; }

    public required IntVariable CurrentRepetition { get; set; }

    public required AudioPlayer CharacterNameAudioPlayer { get; set; }

    /// <summary>The name in the spoken sentences.</summary>
    public required List<VoiceoverWord> VoiceoverNameReferences { get; set; }

    public required List<Gift> GiftsList { get; set; }

    public required List<CharacterSlot> CharacterToSlotMap { get; set; }

    /// <summary>The friend of each round.</summary>
    public required List<PackAGiftCharacter> Characters { get; set; }

    public PackAGiftCharacter? CurrentCharacter => _currentCharacter;

    protected override void OnStart()
    {
        // The places are known before the first presents are laid out, so that the liked one lies anywhere from the first round on.
        _giftPositions = [.. Gifts.Select(gift => gift.Transform.Parent!.SceneObject)];
        SelectCharacter(CurrentRepetition.RuntimeValue);
        DisplayGifts();
        LetGiftsBeTaken(false);
        _skipOnce = true;
    }

    public void ResetGifts()
    {
        var round = CurrentRepetition.RuntimeValue;
        if (round >= Characters.Count)
            return;

        SelectCharacter(round);
        DisplayGifts();
        LetGiftsBeTaken(false);
    }

    /// <summary>
    /// The presents are taken up only while the child chooses: one put in the box before that would close it before the round listens
    /// for it, and the round would wait for ever.
    /// </summary>
    public void LetGiftsBeTaken(bool taken)
    {
        foreach (var gift in Gifts)
            gift.IsDraggable = taken;
    }

    public void HideGiftsAndCharacters()
    {
        foreach (var gift in Gifts)
            gift.SceneObject.SetActive(false);
        foreach (var slot in CharacterToSlotMap)
            slot.Slot.SetActive(false);
    }

    public void ResetUnusedGifts() => _usedGifts.Clear();

    private void SelectCharacter(int round)
    {
        var character = Characters[Math.Max(round, 0)];
        _currentCharacter = character;
        foreach (var slot in CharacterToSlotMap)
            slot.Slot.SetActive(false);
        CharacterNameAudioPlayer.AudioClips = [character.NameClip];
        foreach (var word in VoiceoverNameReferences)
            word.SetClip(character.NameClip);
        CharacterToSlotMap.FirstOrDefault(slot => slot.Character == character)?.Slot.SetActive(true);
    }

    private void DisplayGifts()
    {
        if (_skipOnce)
        {
            _skipOnce = false;
            return;
        }

        var friend = _currentCharacter!;
        var selection = new List<Gift> { PickLikedGift(friend) };
        selection.AddRange(GiftsList.Where(gift => !friend.LikedGifts.Contains(gift)).OrderBy(_ => Rng.Value).Take(OtherGifts));
        if (selection.Count < OtherGifts + 1)
        {
            Log.Warning("Not enough unlikeable gifts found. Adding random gifts.", this);
            selection.AddRange(GiftsList.Except(selection).OrderBy(_ => Rng.Value).Take(OtherGifts + 1 - selection.Count));
        }

        var places = new List<SceneObject>(_giftPositions);
        foreach (var (index, gift) in Gifts.Index())
        {
            if (places.Count > 0)
            {
                var place = Rng.Pick(places);
                places.Remove(place);
                gift.Transform.SetParent(place.Transform, keepWorldPlacement: false);
            }

            gift.Require<SpriteRenderer>().Sprite = selection.ClampedAt(index).Sprite;
            gift.Transform.LocalPosition = Vector3.Zero;
            gift.SceneObject.SetActive(true);
        }
    }

    private Gift PickLikedGift(PackAGiftCharacter friend)
    {
        var candidates = friend.LikedGifts.Where(gift => !_usedGifts.Contains(gift)).ToList();
        if (candidates.Count == 0)
        {
            _usedGifts.Clear();
            candidates = [.. friend.LikedGifts];
        }

        var liked = Rng.Pick(candidates);
        _usedGifts.Add(liked);
        return liked;
    }

    /// <summary>A friend and the object that shows it.</summary>
    public sealed record CharacterSlot(PackAGiftCharacter Character, SceneObject Slot);
}

/*
 * Runs one round of decorating a character, from picking it to the maximum score. OnCreate chooses
 * the character, and OnStart hangs the outfit on it and fills the slots with stickers. Each
 * sticker dropped on its target makes the character jump, while OnUpdate keeps the finish button
 * in step with the number of stickers worn. Pressing that button starts FinishAsync, which ends
 * the round with a dance and the outro.
 */
using Korvani.Common.Configs;
using Korvani.Common.Gameplay.Drawing;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Gameplay.SimpleDraggable;
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.Services.Input;

namespace Korvani.Episodes.MiniGames.Styling;

/// <summary>The child decorates one of several characters with stickers from a box, and says when it is done.</summary>
public sealed class StyleGame : BaseBehaviour
{
    [Inject] private ActiveConfigsHolder _activeConfigsHolder = null!;
    [Inject] private InputService _inputService = null!;
    [Inject] private ScoreModel _scoreModel = null!;

    private bool _isFinished;

    public required IReadOnlyList<Puppet> Characters { get; set; }
    public bool RandomizeFirstCharacter { get; set; }

    /// <summary>One for each sticker of the game's <see cref="StyleGameConfig"/>.</summary>
    public required IReadOnlyList<SimpleRespawningDraggablesController> Slots { get; set; }

    /// <summary>Holds the placed stickers, and moves with the character.</summary>
    public required Transform Outfit { get; set; }

    public required StyleGameUndoManager UndoManager { get; set; }

    /// <summary>It is there while the character wears something.</summary>
    public required Button FinishButton { get; set; }

    public required TimelineDirector Outro { get; set; }

    public EngineEvent OnStickerPlaced { get; } = new();
    public EngineEvent OnFinished { get; } = new();

    public int ShownIndex { get; private set; }
    public int StickerCount => Outfit.Children.Count;

    private Puppet Shown => Characters[ShownIndex];

    protected override void OnCreate()
    {
        // Chosen before OnStart, which hangs the outfit on Shown. Characters needs at least one
        // entry, because Shown indexes into it.
        ShownIndex = RandomizeFirstCharacter ? Rng.Range(0, Characters.Count) : 0;
        foreach (var character in Characters)
            character.SceneObject.SetActive(character == Shown);
    }

    protected override void OnStart()
    {
        Outfit.SetParent(Shown.Belly);
        FinishButton.OnClick.AddListener(() => FinishAsync().Forget());
        // Zip stops at the shorter list: with 12 slots and 10 sprites, the last two slots stay
        // empty. Offer subscribes before the spawn so that it gets the first sticker too.
        foreach (var (slot, sticker) in Slots.Zip(_activeConfigsHolder.GetExtraMinigameConfig<StyleGameConfig>().StickerSprites))
        {
            slot.OnSpawn.Subscribe(Offer, Lifetime);
            slot.SpawnWithMainSprite(0, sticker, UndoManager);
        }
    }

    /// <summary>
    /// Worked out anew on each update, so taking off the last sticker hides the button again.
    /// Without _isFinished, the stickers still worn would bring it back during the outro.
    /// </summary>
    protected override void OnUpdate() => FinishButton.SceneObject.SetActive(StickerCount > 0 && !_isFinished);

    private void Offer(SimpleRespawningDraggableView sticker)
    {
        sticker.Transform.LocalPosition = Vector3.Zero;
        // Tied to the sticker's own lifetime, since every spawned sticker comes through Offer and
        // gets its own subscription.
        sticker.OnReleasedOverTarget.SubscribeBlind(Admire, sticker.Lifetime);
    }

    private void Admire()
    {
        Shown.Play(PuppetMoves.Jump);
        OnStickerPlaced.Invoke();
    }

    private async Task FinishAsync()
    {
        _isFinished = true;
        OnFinished.Invoke();
        _inputService.DisableInput(shouldForceMouseUp: true);
        UndoManager.UndoButton?.SceneObject.SetActive(false);
        Shown.Animator.SetBool(PuppetMoves.Dancing, true);
        await Outro.PlayAsync(Lifetime);
        // Waits for the outro to end, so the score reaches its maximum only after the dance has
        // been shown.
        _scoreModel.SetScoreToMax();
    }
}

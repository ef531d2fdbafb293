/*
 * Connects one slot on the screen to the model that judges drops. When the pointer is released,
 * the slot checks whether its collider's object is among those under the pointer and passes its
 * own position on, where the feedback effect plays. The syllable and the solved state live in the
 * model, which OnInstatiationComplete creates, so they can be used only after that.
 */
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.Particles;
using Korvani.Engine.Physics;

namespace Korvani.Common.Gameplay.Words.Puzzle;

/// <summary>A round slot of the word puzzle.</summary>
public sealed class PuzzleSlotView : BaseBehaviour
{
    private PuzzleSlotModel _model = null!;

    [Inject] private InputService _inputService = null!;
    [Inject] private WordPuzzleModel _puzzleModel = null!;
    [Inject] private ParticleSystemService _particleSystemService = null!;
    [Inject] private AudioEffectsService _audioEffectsService = null!;
    [Inject] private SuccessfulActionsModel _successfulActionModel = null!;

    public required CircleCollider Collider { get; set; }

    public float Radius => Collider.Radius;
    public string Syllable => _model.Syllable;
    public bool IsSolved => _model.IsSolved;

    public void SetSyllable(string syllable) => _model.Expect(syllable);

    public void Appear() => Transform.LocalScale = Vector3.One;

    public void Disappear() => Transform.LocalScale = Vector3.Zero;

    protected override void OnInstatiationComplete()
    {
        _model = new PuzzleSlotModel(_puzzleModel, _particleSystemService, _audioEffectsService, _successfulActionModel);
        // Any of the objects under the pointer may be the slot, since the dragged piece lies there
        // too.
        _inputService.OnMouseUpEvent
            .Where(_ => _inputService.ObjectsUnder.Any(entry => entry.SceneObject == Collider.SceneObject))
            .Subscribe(_ => _model.JudgeDrop(Transform.Position), Lifetime);
    }
}

/*
 * Turns each successful action into a Reset, on which the rope view calms its joints, and then
 * plays the bounce effect if PlayAudioOnRelease is set. Initialize makes the subscription and ties
 * it, like the stream, to the object's token.
 */
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Services.Audio;

namespace Korvani.Common.Gameplay.Rope;

/// <summary>Tells the rope to calm down whenever an action of the child has been judged.</summary>
public sealed class RopeModel(CancellationToken objectToken) : IInjectable, IInitializable
{
    private readonly EventStream _reset = new();

    [Inject] private SuccessfulActionsModel _successfulActionModel = null!;
    [Inject] private AudioEffectsService _audioEffectsService = null!;

    public Observable<Unit> Reset => _reset;

    public bool PlayAudioOnRelease { get; set; }

    public void Initialize()
    {
        _reset.AddTo(objectToken);
        _successfulActionModel.OnSuccessfulActionEvent.Subscribe(_ => Release(), objectToken);
    }

    private void Release()
    {
        // Sent whether or not the sound is on.
        _reset.OnNext();
        if (PlayAudioOnRelease)
            _audioEffectsService.PlayBounceEffect();
    }
}

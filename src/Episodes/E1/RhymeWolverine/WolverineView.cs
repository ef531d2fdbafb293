/*
 * Turns the events of RhymeWolverineModel into animation, clouds, effects and sound, and takes
 * only the mouth's movement from WolverineModel. All subscriptions are made in OnStart and end
 * with the view's Lifetime. A new word opens the first cloud, a cloud update swaps it for the
 * riddle or closes both, and a reset clears them.
 */
using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E1.RhymeWolverine;

/// <summary>The Wolverine with its thought clouds: one for the word that it wants, and one for that word's rhyme.</summary>
public sealed class WolverineView : BaseBehaviour
{
    public const string HappyEnd = nameof(HappyEnd);

    [Inject] private WolverineModel _model = null!;

    public required Animator Animator { get; set; }
    public required SceneObject FirstPhaseContainer { get; set; }
    public required SceneObject SecondPhaseContainer { get; set; }
    public required SpriteRenderer ChosenWordSpriteSolo { get; set; }
    public required SpriteRenderer ChosenWordSprite { get; set; }
    public required SceneObject ChaosEffect { get; set; }
    public required ParticleEmitter BurpEffect { get; set; }
    public required AudioPlayer WordAudioPlayer { get; set; }
    public required AudioPlayer FoleyAudioPlayer { get; set; }
    public required AudioPlayer FeedbackAudioPlayer { get; set; }
    public required AudioPlayer VoicelineAudioPlayer { get; set; }

    protected override void OnStart()
    {
        var game = _model.Game;
        // The help's pen travels to this point. It is the word's place in the second cloud, even
        // while the first one is showing.
        game.WordToMatchPosition = ChosenWordSprite.Transform.Position;
        // The event carries a flag, and only true makes the Wolverine eat.
        game.OnSuccessfulMatch.IfTrue().SubscribeBlind(() => Animator.SetTrigger("PositiveReaction"), Lifetime);
        game.OnFailedMatch.SubscribeBlind(ReactNegatively, Lifetime);
        game.WordToMatchSprite.Subscribe(ShowWish, Lifetime);
        // False opens the riddle cloud and true closes both, so the first cloud is gone either
        // way.
        game.OnUpdateWolverineCloud.Subscribe(isOver => ShowClouds(first: false, second: !isOver), Lifetime);
        game.OnGameIsWon.SubscribeBlind(OnWin, Lifetime);
        game.OnReset.SubscribeBlind(() => ShowWish(null), Lifetime);
        _model.IsSpeaking.Subscribe(speaks => Animator.SetBool("Speaking", speaks), Lifetime);

        game.OnStopAudio.SubscribeBlind(StopAudio, Lifetime);
        game.OnPlaySingleWord.Subscribe(WordAudioPlayer.PlayAudioClip, Lifetime);
        game.OnPlayFoley.SubscribeBlind(FoleyAudioPlayer.PlayRandomAudio, Lifetime);
        game.OnPlayFeedback.Subscribe(FeedbackAudioPlayer.PlayAudioClip, Lifetime);
        game.OnPlayVoiceline.Subscribe(VoicelineAudioPlayer.PlayAudioClip, Lifetime);
    }

    private void ReactNegatively()
    {
        BurpEffect.Play();
        Animator.SetTrigger("NegativeReaction");
    }

    private void OnWin()
    {
        ChaosEffect.SetActive(false);
        Animator.SetBool(HappyEnd, true);
    }

    private void ShowWish(Sprite? word)
    {
        // Both pictures are set at once, so the riddle cloud already holds the right word when it
        // opens later. Null empties them and hides both clouds.
        ChosenWordSpriteSolo.Sprite = ChosenWordSprite.Sprite = word;
        ShowClouds(first: word is not null, second: false);
    }

    private void ShowClouds(bool first, bool second)
    {
        FirstPhaseContainer.SetActive(first);
        SecondPhaseContainer.SetActive(second);
    }

    private void StopAudio()
    {
        // The foley player is not stopped here, unlike the players for words, feedback and voice
        // lines.
        WordAudioPlayer.StopMixerGroup();
        FeedbackAudioPlayer.StopMixerGroup();
        VoicelineAudioPlayer.StopMixerGroup();
    }
}

/*
 * Carries out on the scene what TreasureMapTwoModel announces: which map is shown, the celebration
 * of a finished round and the spoken words. ShowMap also hands the map's places to
 * ShapeVariantContainer, so it has to run before the shapes of that map are dealt.
 */
using Korvani.Common.Services.Audio;
using Korvani.Episodes.E2.TreasureMap2.ShapeVariants;
using Korvani.Episodes.E2.TreasureTrails;

namespace Korvani.Episodes.E2.TreasureMap2;

public sealed class TreasureMapTwoContainerView : BaseBehaviour
{
    [Inject] private TreasureMapTwoModel _model = null!;
    [Inject] private ShapeVariantContainer _shapes = null!;
    [Inject] private MiniGameSfxService _sfx = null!;

    public required TreasureMapTwoView[] Views { get; set; }

    public required AudioPlayer WordAudioPlayer { get; set; }

    protected override void OnStart()
    {
        _model.OnLoadMap.Subscribe(ShowMap, Lifetime);
        _model.OnRoundFinished.SubscribeBlind(Celebrate, Lifetime);
        WordAudioPlayer.SayEach(_model.OnPlayAudioQueue, Lifetime);
        // One VoiceTurns serves all requests, so that they wait for each other.
        var turns = new VoiceTurns(Lifetime);
        _model.OnAsk.Subscribe(words => turns.Say(token => WordAudioPlayer.PlayAudioQueue(words, token)).Forget(), Lifetime);
    }

    private void ShowMap(int index)
    {
        Array.ForEach(Views, view => view.SceneObject.SetActive(view == Views[index]));
        // ConvertAll builds a new array, which the container can shuffle without reordering the
        // placeholders.
        _shapes.PlaceholderPositions = Array.ConvertAll(Views[index].ShapePlaceholders, placeholder => placeholder.Position);
    }

    private void Celebrate()
    {
        _sfx.PlayOneShot(Sfx.Ep2.Minigame.TreasureMap.BuildingsPop);
        // OnLoadMap still holds the finished map here, as the model picks the next one only after
        // its waits.
        Views[_model.OnLoadMap.Value].PlayEndAnimations();
    }
}

/*
 * Plays the sounds and moves the pieces for the game model, and tells it when each is done. A
 * swallowed stone is chewed and then counted; a finished tickle leads to the burp, on which the
 * piece flies from the mouth, bursts into sparkles and moves to its place in the column. Index
 * says which piece is being built, and advances as that piece sets off for its place. With
 * IsBurpingVehicleParts three random parts are chosen at the start, and the progress bar slides in
 * and out on the model's signals.
 */
using Korvani.Common.Gameplay.Draggable.SpawnBox;
using Korvani.Common.Gameplay.StickerProgressBar;
using Korvani.Common.Gameplay.TouchDuration;
using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.MiniGames.BurpingBuildingMaterial;

/// <summary>The pieces that the gargoyle burps out, and their flight to their places. A subclass can burp vehicle parts instead.</summary>
public class BurpingBuildingMaterialView : BaseBehaviour
{
    /// <summary>
    /// Lower case only, so the names that PlayMatchAudio checks must begin with a small letter.
    /// </summary>
    private const string Vowels = "aeiou";
    private const int VehicleParts = 3;

    [Inject] private BurpingBuildingMaterialModel _model = null!;
    [Inject] private MiniGameSfxService _miniGameSfxService = null!;
    [Inject] private DraggableSpawnBoxModel _spawnBoxModel = null!;
    [Inject] private TouchDurationService _touchDurationService = null!;
    [Inject] private VoiceoverAudioService _voiceoverAudioService = null!;

    /// <summary>
    /// May be empty, in which case the triggers reach nobody.
    /// </summary>
    public Animator[] ChaosMonsterAnimators { get; set; } = [];

    /// <summary>The pieces in the order of building, waiting unseen in the gargoyle's mouth.</summary>
    public required Transform[] Shapes { get; set; }

    public required Transform[] ColumnPoints { get; set; }

    public required Transform BurpPoint { get; set; }

    public SceneObject? RepairedColumn { get; set; }

    public float MoveToColumnDuration { get; set; } = 1;

    public float ParticleSize { get; set; } = 1.5f;

    public bool IsBurpingVehicleParts { get; set; }

    public StickerProgressBarController? StickerProgressBarController { get; set; }

    public Vector3 StickerProgressBarPositionOffset { get; set; }

    public float StickerProgressBarMoveDuration { get; set; }

    public string[] ShapesVariationNames { get; set; } = [];

    public float VehicleAudioClipStartDelay { get; set; } = 0.5f;

    public AudioClip? VehicleMatchAudioClip { get; set; }

    /// <summary>"a", then "an".</summary>
    public AudioClip[] IndirectAudioClips { get; set; } = [];

    public AudioClip? WinAudioClip { get; set; }

    public required AudioClip BurpAudioClip { get; set; }

    public required AudioClip FinalBurpAudioClip { get; set; }

    /// <summary>The tickle, which plays once to its end: a loop would never end after the last touch.</summary>
    public required ContinuousAudioPlayer TickleAudioPlayer { get; set; }

    public required AudioClipData EatClipData { get; set; }

    protected BurpingBuildingMaterialModel Model => _model;

    protected VoiceoverAudioService VoiceoverAudioService => _voiceoverAudioService;

    /// <summary>The piece that is being built.</summary>
    protected int Index { get; set; }

    /// <summary>
    /// Runs parallel to SelectedVariationNames: the same index gives a part and its name.
    /// </summary>
    protected List<Transform> SelectedShapes { get; } = [];

    protected List<string> SelectedVariationNames { get; } = [];

    protected override void OnStart()
    {
        // Without vehicle parts Index is used for both arrays, so each piece needs its point; a
        // mismatch is logged and the game goes on.
        if (IsBurpingVehicleParts)
            ChooseVehicleParts();
        else if (Shapes.Length != ColumnPoints.Length)
            KorLogger.LogError(
                this, $"Number of shapes do not match with number of column points! Shapes={Shapes.Length} vs. " +
                    $"ColumnPoints={ColumnPoints.Length}");

        _model.OnEatStone.SubscribeBlind(EatStone, Lifetime);
        _model.OnShapeAppear.Where(_ => Index < Shapes.Length).Subscribe(ShapeAppears, Lifetime);
        // The filter also matters at the end: the bursts in CompleteColumn raise this stream again
        // through PlayParticleEffect, and with Index past the last piece those signals are
        // dropped.
        _model.OnShapeMoveToColumn.Where(_ => Index < Shapes.Length).SubscribeBlind(ShapeMovesToColumn, Lifetime);
        _model.OnColumnCompleted.SubscribeBlind(CompleteColumn, Lifetime);
        // The tickle plays while a finger is on his tummy, and pauses as it lifts.
        _touchDurationService.IsTouching.Skip(1).Subscribe(TickleAudioPlayer.SetStatePlaystate, Lifetime);
        _touchDurationService.OnCompleted.SubscribeBlind(FinishTickling, Lifetime);
        // The stones take their look each time the spawn box appears, which is once for each
        // round.
        _spawnBoxModel.AppearEvent.SubscribeBlind(SetDraggableVariation, Lifetime);
    }

    protected virtual void SetDraggableVariation() => _model.SetDraggableVariation(Index);

    /// <summary>
    /// The flight lasts as long as the burp. Only on arrival does the burst play, and the model
    /// then sends the piece on.
    /// </summary>
    protected virtual void ShapeAppears(float duration) =>
        Fly(Shapes[Index], BurpPoint, duration).OnComplete(() => _model.PlayParticleEffect(BurpPoint.Position, new Vector3(ParticleSize)));

    protected virtual void ShapeMovesToColumn()
    {
        Fly(Shapes[Index], ColumnPoints[Index], MoveToColumnDuration).OnComplete(_model.CompleteRound);
        // Advanced while the piece is still flying, so that it is right when CompleteRound starts
        // the next round and the new stones ask for their variation. The flight above has already
        // taken its piece and point.
        Index++;
    }

    protected virtual void CompleteColumn()
    {
        RepairedColumn?.SetActive(true);
        // The loose pieces give way to the repaired column, which would otherwise stand in the
        // same place.
        Array.ForEach(Shapes, piece => piece.SceneObject.SetActive(false));
        Array.ForEach(ColumnPoints, point => _model.PlayParticleEffect(point.Position, point.LocalScale));
        SetTrigger(Animator.Hash(AnimatorHelper.Esc));
    }

    /// <summary>
    /// Position and scale change together over the same time, so the returned scale tween can stand
    /// for the end of both.
    /// </summary>
    protected static Tween Fly(Transform piece, Transform to, float duration)
    {
        piece.TweenPosition(to.Position, duration);
        return piece.TweenScale(to.LocalScale, duration);
    }

    protected void SetTrigger(int id) => Array.ForEach(ChaosMonsterAnimators, monster => monster.SetTrigger(id));

    /// <summary>
    /// Says the match line, the article and the name one after the other, then plays the noise. The
    /// name must not be empty, as its first letter picks the article: "engine" takes entry 1,
    /// "wheel" entry 0.
    /// </summary>
    protected async Task PlayMatchAudio(string symbolName, AudioClip? vehicleNoise, CancellationToken token)
    {
        await _voiceoverAudioService.PlayVoiceLine(VehicleMatchAudioClip, token);
        await _voiceoverAudioService.PlayVoiceLine(IndirectAudioClips[Vowels.Contains(symbolName[0]) ? 1 : 0], token);
        if (StickerProgressBarController is { } stickers)
            await stickers.PlaySymbolAudio(symbolName, token);

        _miniGameSfxService.PlayOneShot(vehicleNoise);
    }

    /// <summary>
    /// Each chosen index is used for both arrays, so ShapesVariationNames needs an entry for each
    /// shape.
    /// </summary>
    private void ChooseVehicleParts()
    {
        foreach (var part in Enumerable.Range(0, Shapes.Length).GetRandomSubSet(VehicleParts))
        {
            SelectedShapes.Add(Shapes[part]);
            SelectedVariationNames.Add(ShapesVariationNames[part]);
        }

        if (StickerProgressBarController is not { } bar)
            return;

        bar.InitStickerProgressBar(SelectedVariationNames);
        // Taken before the bar first slides, so that each later slide has a fixed place to start
        // from or return to.
        var home = bar.Transform.Position;
        _model.OnStickerProgressBarAppear.SubscribeBlind(() => SlideTo(home), Lifetime);
        _model.OnStickerProgressBarDisappear.SubscribeBlind(() => SlideTo(home + StickerProgressBarPositionOffset), Lifetime);

        void SlideTo(Vector3 place) => bar.Transform.TweenPosition(place, StickerProgressBarMoveDuration);
    }

    /// <summary>
    /// The model counts the stone only after the eating sound has had its full length, so that the
    /// number is not spoken over it.
    /// </summary>
    private async Task EatStone()
    {
        SetTrigger(Animator.Hash(AnimatorHelper.PositiveReaction));
        await Wait.Seconds(Say(EatClipData.RandomClip), Lifetime);
        await _model.OnStoneCountIncrease(Burp);
    }

    /// <summary>
    /// Tickled enough, he giggles on to the end of the tickle as he burps. The touch that ended has paused it; once played out, it begins
    /// anew with the next round's tickle.
    /// </summary>
    private Task FinishTickling()
    {
        TickleAudioPlayer.ResumeOrStartContinuous();
        return _model.OnTickleCompleted(Burp);
    }

    /// <summary>
    /// Handed to the model as a delegate: the model decides when and which burp, and learns its
    /// length without knowing the clips.
    /// </summary>
    private float Burp(bool isFinal) => Say(isFinal ? FinalBurpAudioClip : BurpAudioClip);

    /// <summary>
    /// Starts the clip without waiting for it and returns its length for the caller to wait; with
    /// no clip the length is 0 and the caller goes on at once.
    /// </summary>
    private float Say(AudioClip? clip)
    {
        _voiceoverAudioService.PlayVoiceLine(clip, Lifetime).Forget();
        return clip?.Length ?? 0;
    }
}

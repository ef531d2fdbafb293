/*
 * Shows on the bridge what the model reports. A solved word sends its picture to the hole; a
 * second signal mends the hole, and after a pause Ava walks as far as the planks allow. Once both
 * holes are whole she crosses, the score rises, and she either celebrates or the bridge scrolls on
 * by one segment and the model hangs new words. SubViews is kept from left to right, and the
 * segment at CurrentIndex is the one being played.
 */
using Korvani.Common.Gameplay.Icons;
using Korvani.Common.Services.Audio;
using Korvani.Episodes.E1.BridgeWithWordHoles.Ava;
using Korvani.Episodes.E1.InTheHeadOfAva;

namespace Korvani.Episodes.E1.BridgeWithWordHoles;

/// <summary>Mends the bridge, walks Ava over it, and scrolls on to the next segment.</summary>
public sealed class BridgeWithWordHolesView : BaseBehaviour
{
    public const int CurrentIndex = 2;

    private const float LegSeconds = 2;
    private const float SecondsUntilAvaWalks = 1;

    [Inject] private BridgeWithWordHolesModel _model = null!;

    /// <summary>
    /// These two flags are raised when Ava reacts to a word, not when it is dropped, and are
    /// cleared after each scroll.
    /// </summary>
    private bool _longBridgeHasAppeared;
    private bool _shortBridgeHasAppeared;

    /// <summary>From left to right.</summary>
    public required BridgeWithWordHolesSubView[] SubViews { get; set; }

    /// <summary>One segment away from <see cref="RightPoint"/>.</summary>
    public required Transform LeftPoint { get; set; }

    public required Transform RightPoint { get; set; }

    public required AvaView Ava { get; set; }

    /// <summary>The start, the middle and the end of her way over a segment.</summary>
    public required Transform[] AvaTransforms { get; set; }

    /// <summary>At the long hole and at the short one.</summary>
    public required IconView[] ItemSpriteViews { get; set; }

    public required AudioPlayer WordsAudioPlayer { get; set; }

    private BridgeWithWordHolesSubView CurrentSubView => SubViews[CurrentIndex];

    protected override void OnStart()
    {
        Array.ForEach(SubViews, segment => segment.HideBridges());
        Ava.Transform.Position = AvaTransforms[0].Position;
        // Must follow HideBridges, which has just started this emitter. The hole lies at x = -13 +
        // 3.5 = -9.5.
        SubViews[CurrentIndex - 1].StopParticleSystem(longBridge: false);
        OpenCurrentHoles();

        _model.OnMatchedWithBigBucket.Subscribe(Mend, Lifetime);
        _model.OnSolveThisItem.Subscribe(ShowPicture, Lifetime);
        _model.OnPlayWordAudio.Subscribe(WordsAudioPlayer.PlayAudioClip, Lifetime);
        _model.OnPlayWordsAudio.Subscribe(clips => WordsAudioPlayer.PlayAudioQueue(clips, Lifetime).Forget(), Lifetime);
    }

    /// <summary>
    /// Must be called again after SubViews changes its order, since another segment is then the
    /// current one.
    /// </summary>
    private void OpenCurrentHoles() => Array.ForEach(SubViews, segment => segment.EnableColliders(segment == CurrentSubView));

    private void ShowPicture(SolvedItemDto solved)
    {
        CurrentSubView.StopParticleSystem(solved.MatchWithBigBucket);
        // Index 0 is the icon at the long hole and 1 the one at the short hole, as the scene lists
        // them.
        ItemSpriteViews[solved.MatchWithBigBucket ? 0 : 1].Emerge(solved.Sprite, solved.Position, 1);
    }

    private void Mend(bool isLong)
    {
        if (isLong)
            CurrentSubView.ShowLongBridge();
        else
            CurrentSubView.ShowSmallBridge();

        // Leaves the new planks in view for a second before Ava steps on them.
        Wait.Then(SecondsUntilAvaWalks, () => HandleAvaMovement(isLong), Lifetime);
    }

    private void HandleAvaMovement(bool afterLongWord)
    {
        _longBridgeHasAppeared |= afterLongWord;
        _shortBridgeHasAppeared |= !afterLongWord;
        if (_longBridgeHasAppeared && _shortBridgeHasAppeared)
        {
            // After the long word she starts from the beginning and walks both legs in 4 seconds;
            // after the short word she already stands in the middle and needs 2.
            Ava.Move(AvaTransforms[2].Position, afterLongWord ? 2 * LegSeconds : LegSeconds, playFlute: true, OnTwoItemsMatched);
            return;
        }

        // A short word placed first leaves the long hole open in front of her, so she stays where
        // she is and just the score rises.
        if (afterLongWord)
            Ava.Move(AvaTransforms[1].Position, LegSeconds, playFlute: true);

        _model.IncreaseScore();
    }

    private void OnTwoItemsMatched()
    {
        // The guard keeps a game that the first word has already won from scoring again.
        if (!_model.IsScoreMax)
            _model.IncreaseScore();

        if (_model.IsScoreMax)
            Ava.PlayHappyEndAnimation();
        else
            ScrollTheView().Forget();
    }

    private async Task ScrollTheView()
    {
        // Read before the tween, because the segment that moves to the end has to take over this
        // place.
        var lastPlace = SubViews[^1].Transform.Position;
        var distance = RightPoint.Position - LeftPoint.Position;
        // The bridge moves left by 13 units and Ava by the same distance in the same time, so she
        // ends at the start of the next segment.
        Ava.Move(AvaTransforms[0].Position, LegSeconds, playFlute: false);
        await Task.WhenAll(SubViews.Select(async segment => await segment.Transform
            .TweenPosition(segment.Transform.Position - distance, LegSeconds).WithEase(Easing.Linear)
            .WaitAsync(Lifetime, TweenCancel.KillAndThrow)));

        // The segment that left on the left goes to the right end, and the one that slid into the
        // middle arrives at CurrentIndex.
        SubViews = [.. SubViews[1..], SubViews[0]];
        SubViews[^1].Transform.Position = lastPlace;
        // The segment just mended is now at index 1 and stays whole behind Ava. The one at index 0
        // is broken again here, one scroll before it is reused at the right end.
        SubViews[0].HideBridges();
        _longBridgeHasAppeared = _shortBridgeHasAppeared = false;
        // The flags are cleared before new words hang, so that the next drop counts as the first
        // of its pair.
        _model.UpdateWords();
        OpenCurrentHoles();
    }
}

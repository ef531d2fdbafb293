/*
 * Turns the difficulty and the state of the round into a hint: a pen animation, a spoken line or
 * both. The three controllers are only read here, to find the piece to move and the box it belongs
 * in. PlayHelp starts the pen and then the line, so the two run together, while the idle calls
 * split them: PlayInactivity moves the pen and PlayInactivityOnce speaks. OnStart also ties the
 * pen to two game events, so some hints come without a request.
 */
using Korvani.Common.Difficulty;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.E10.StickerGiveaway.Easy;
using Korvani.Episodes.E10.StickerGiveaway.Medium;
using Korvani.Episodes.E10.StickerGiveaway.Pro;

namespace Korvani.Episodes.E10.StickerGiveaway;

/// <summary>
/// Shows with the pen what to do next in the variant being played, a drag to the right box or a tap on the sticker to count, and says
/// it; every other call gives the general hint instead.
/// </summary>
public sealed class StickerGiveawayHelp : BaseBehaviour
{
    /// <summary>
    /// True when the next PlayHelp call belongs to the variant. The difficulty does not matter to
    /// the turn, and hints that bypass PlayHelp, such as PlayMediumHelp, leave it alone.
    /// </summary>
    private bool _alternatingGeneralHelp = true;

    public required StickerGiveawayGamecontrollerEasy StickerGiveawayGamecontrollerEasy { get; set; }

    public required StickerGiveawayGamecontrollerMedium StickerGiveawayGamecontrollerMedium { get; set; }

    public required StickerGiveawayGamecontrollerPro StickerGiveawayGamecontrollerPro { get; set; }

    public required DifficultyComponent DifficultyComponent { get; set; }

    public required StylusDragHelp StylusDragHelp { get; set; }

    public required StylusClickHelp StylusClickHelp { get; set; }

    public required AudioPlayer VoicePlayer { get; set; }

    public required Line GeneralHelp { get; set; }

    public required Line EasyTravelerHelp { get; set; }

    public required Line EasyInactivityHelp { get; set; }

    public required Line EasyCountingHelp { get; set; }

    public required Line MediumTravelerHelp { get; set; }

    public required Line MediumMinusExplain { get; set; }

    public required Line ProTravelerHelp { get; set; }

    public required Line ProZeroExplain { get; set; }

    private StickerGiveawayGamecontrollerEasy.GameState EasyState => StickerGiveawayGamecontrollerEasy.CurrentGameState;

    private NotebookLeftController EasyLeft => StickerGiveawayGamecontrollerEasy.NotebookLeftController;

    /// <summary>The variant's help and the general hint, in turn, beginning with the variant's.</summary>
    public void PlayHelp()
    {
        // The value is kept before the flip: the first call reads true and helps with the variant,
        // the second reads false and gives the general line, the third reads true again.
        var variantsTurn = _alternatingGeneralHelp;
        _alternatingGeneralHelp = !_alternatingGeneralHelp;
        if (!variantsTurn)
        {
            PlayHelpGeneral(Lifetime).Forget();
            return;
        }

        (DifficultyComponent.Difficulty switch
        {
            DifficultyLevel.Easy => PlayHelpEasy(Lifetime),
            DifficultyLevel.Medium => PlayHelpMedium(Lifetime),
            _ => PlayHelpPro(Lifetime),
        }).Forget();
    }

    /// <summary>How long a hint lasts: about as long as its line.</summary>
    public void HelpDuration(HelpStepDurationDto dto) => dto.Duration = 3.5f;

    /// <summary>The demonstration alone, for the idle timer.</summary>
    public void PlayInactivity()
    {
        switch (DifficultyComponent.Difficulty)
        {
            case DifficultyLevel.Easy:
                PlayInactivityEasy();
                break;
            case DifficultyLevel.Medium:
                PlayMediumHelpDraggingAnimation();
                break;
            default:
                PlayProHelpDraggingAnimation();
                break;
        }
    }

    /// <summary>The idle line alone, once an idle spell begins: what to do now, said without the pen.</summary>
    public void PlayInactivityOnce()
    {
        // Easy has a line only while Dragging or Counting. In any other state the result is null
        // and nothing is said.
        var line = DifficultyComponent.Difficulty switch
        {
            DifficultyLevel.Pro => ProTravelerHelp,
            DifficultyLevel.Medium => MediumTravelerHelp,
            DifficultyLevel.Easy when EasyState == StickerGiveawayGamecontrollerEasy.GameState.Counting => EasyCountingHelp,
            DifficultyLevel.Easy when EasyState == StickerGiveawayGamecontrollerEasy.GameState.Dragging => EasyInactivityHelp,
            _ => null,
        };
        if (line is not null)
            VoicePlayer.PlayAudioClipAsync(line, Lifetime).Forget();
    }

    /// <summary>What the minus sign means.</summary>
    public void HelpMinus() => HelpMinusAsync(Lifetime).Forget();

    /// <summary>What is left when all is taken away.</summary>
    public void HelpZero() => HelpZeroAsync(Lifetime).Forget();

    /// <summary>
    /// Returns the task so that the tutorial can wait for the line to end; HelpMinus starts the
    /// same line without waiting.
    /// </summary>
    public Task HelpMinusAsync(CancellationToken token) => VoicePlayer.PlayAudioClipAsync(MediumMinusExplain, token);

    public Task HelpZeroAsync(CancellationToken token) => VoicePlayer.PlayAudioClipAsync(ProZeroExplain, token);

    public void PlayMediumHelp() => PlayHelpMedium(Lifetime).Forget();

    /// <summary>
    /// Doubles as the listener for OnInteractableStickerUpdated, so its single Transform parameter
    /// has to fit that event.
    /// </summary>
    public void PlayPenHelpTapOnInteractableSticker(Transform sticker)
    {
        StylusClickHelp.PerformClickAnimationOn(sticker);
    }

    public void PlayEasyHelpDraggingAnimation()
    {
        // Boxes that already hold a container drop out. The array fixes the candidates, so the
        // length check and the random pick see the same set.
        var free = StickerGiveawayGamecontrollerEasy.NotebookRightController.GhostBoxes.Where(box => !box.HasSlottedContainer).ToArray();
        // With no sticker to drag or no free box there is nothing to show, and the random pick
        // below is not reached with an empty array.
        if (EasyLeft.InteractableSticker is not { } sticker || free.Length == 0)
            return;
        Drag(sticker.Transform, free.GetRandom().Transform);
    }

    public void PlayEasyHelpCountAnimation()
    {
        if (EasyLeft.InteractableSticker is { } sticker)
            PlayPenHelpTapOnInteractableSticker(sticker.Transform);
    }

    public void PlayMediumHelpDraggingAnimation()
    {
        var game = StickerGiveawayGamecontrollerMedium;
        var cards = game.NumberContainerDisplay.NumberContainers;
        // The cards are sought in the order the boxes are filled. For 5 minus 2 the pen carries
        // the 5 to the left box; once no loose card of value 5 remains, it carries the 2 to the
        // right one, and with both placed it stays still.
        var (minuend, subtrahend) = game.CurrentValueTuple;
        if (cards.FirstOrDefault(card => card.Value == minuend && !card.IsSlotted) is { } first)
            Drag(first.Transform, game.StickerGhostBoxLeft.Transform);
        else if (cards.FirstOrDefault(card => card.Value == subtrahend && !card.IsSlotted) is { } second)
            Drag(second.Transform, game.StickerGhostBoxRight.Transform);
    }

    public void PlayProHelpDraggingAnimation()
    {
        var game = StickerGiveawayGamecontrollerPro;
        // MinuendSlotted tells the two steps apart: baskets go to the minuend's box first, panels
        // to the subtrahend's afterwards. Both steps look for the same CurrentValue, because all
        // is taken away: with 4, a basket of 4 and then a panel of 4.
        var (pieces, box) = game.MinuendSlotted
            ? (game.DraggablePanels, game.StickerGiveawayEquationPro.SubtrahendVox)
            : (game.DraggableBaskets, game.StickerGiveawayEquationPro.MinuendBox);
        if (pieces.FirstOrDefault(piece => piece.Value == game.CurrentValue && !piece.IsSlotted) is { } piece)
            Drag(piece.Transform, box.Transform);
    }

    protected override void OnStart()
    {
        // A mismatch during the Medium tutorial gets the full Medium help at once, pen and voice,
        // without using up a turn of PlayHelp.
        StickerGiveawayGamecontrollerMedium.OnMismatchInTutorial.AddListener(PlayMediumHelp, Lifetime);
        // Whenever Easy reports a new sticker to tap, the pen taps on it unasked.
        EasyLeft.OnInteractableStickerUpdated.AddListener(PlayPenHelpTapOnInteractableSticker, Lifetime);
    }

    private Task PlayHelpGeneral(CancellationToken token) => VoicePlayer.PlayAudioClipAsync(GeneralHelp, token);

    /// <summary>
    /// The pen starts before the await, so it moves while the line is spoken. Outside Dragging and
    /// Counting the task ends with neither, though PlayHelp has still spent the variant's turn.
    /// </summary>
    private async Task PlayHelpEasy(CancellationToken token)
    {
        switch (EasyState)
        {
            case StickerGiveawayGamecontrollerEasy.GameState.Dragging:
                PlayEasyHelpDraggingAnimation();
                await VoicePlayer.PlayAudioClipAsync(EasyTravelerHelp, token);
                break;
            case StickerGiveawayGamecontrollerEasy.GameState.Counting:
                PlayEasyHelpCountAnimation();
                await VoicePlayer.PlayAudioClipAsync(EasyCountingHelp, token);
                break;
        }
    }

    private async Task PlayHelpMedium(CancellationToken token)
    {
        PlayMediumHelpDraggingAnimation();
        await VoicePlayer.PlayAudioClipAsync(MediumTravelerHelp, token);
    }

    private async Task PlayHelpPro(CancellationToken token)
    {
        PlayProHelpDraggingAnimation();
        await VoicePlayer.PlayAudioClipAsync(ProTravelerHelp, token);
    }

    private void PlayInactivityEasy()
    {
        if (EasyState == StickerGiveawayGamecontrollerEasy.GameState.Counting)
            PlayEasyHelpCountAnimation();
        else if (EasyState == StickerGiveawayGamecontrollerEasy.GameState.Dragging)
            PlayEasyHelpDraggingAnimation();
    }

    private void Drag(Transform from, Transform to)
    {
        StylusDragHelp.PerformDragAnimation(from, to);
    }
}

using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help;
using Korvani.Common.Services.Help.Stylus;

namespace Korvani.Episodes.E12.PackAShoppingBag;

/// <summary>
/// The help of the shop: Ziziv reads the list again, and then the pen carries its first good from the shelf into the bag; the hint
/// about Ziziv taps on her.
/// </summary>
public sealed class PackAShoppingBagTutorialAndHelp : Behaviour
{
    private const float PenSeconds = 2.5f;

    public required PackAShoppingBagGameController GameController { get; set; }

    public required PackAShoppingBagAudio Audio { get; set; }

    public required StylusDragHelp DragHelp { get; set; }

    public required StylusClickHelp ZizivHelp { get; set; }

    public AudioPlayer? ZizivHint { get; set; }

    public required Transform ShoppingBag { get; set; }

    /// <summary>How long the help's reading and demonstration take.</summary>
    public float HelpSeconds => Audio.HelpAudio.GetNextRandomAudioDuration()
        + GameController.ShoppingList.Sum(item => item.ItemAudio.GetNextRandomAudioDuration()) + PenSeconds;

    public void DetermineShoppingListHelpDto(ShouldTriggerHelpDto dto) => dto.ShouldTrigger = GameController.ShoppingList.Count > 0;

    public void ReadTheListAndShow()
    {
        Audio.StopAnnouncement();
        Audio.AnnounceHelpShoppingList();
        ShowFirstGoodAfterTheList();
    }

    /// <summary>Once Ziziv has finished reading, the pen drags the first good of the list into the bag.</summary>
    public void ShowFirstGoodAfterTheList() => ShowFirstGoodAsync(Lifetime).Forget();

    public void PointAtZiziv(AudioPlayer? hint)
    {
        hint?.PlayRandomAudio();
        ZizivHelp.PerformClickAnimation();
    }

    private async Task ShowFirstGoodAsync(CancellationToken token)
    {
        await Wait.NextFrame(token);
        await Wait.Until(() => !Audio.AnnouncementInProgress, token);
        if (GameController.ShoppingList.FirstOrDefault() is { } good)
            DragHelp.PerformCustomDragAnimation(good.Snappable.HomePosition, ShoppingBag.Position);
    }
}

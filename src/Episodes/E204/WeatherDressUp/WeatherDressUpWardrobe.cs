using Korvani.Common.Difficulty;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;
using Korvani.Episodes.MiniGames.DressUp;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Episodes.E204.WeatherDressUp;

/// <summary>
/// What the flow calls round by round: a weather comes, the wardrobe hangs out what the difficulty offers, and every item the child puts
/// on is judged by the conditions. An item wrong for the weather says which weather it is for, counts as a mistake of the play and comes
/// off again; the round is dressed once every part the weather needs has something right on it.
/// </summary>
public sealed class WeatherDressUpWardrobe : BaseBehaviour
{
    private const float WrongSeconds = 1.2f;
    private WeatherDressUpWeather[] _order = [];
    private CancellationTokenSource? _wrongCts;
    private WeatherDressUpItem? _wrong;

    [Inject] private InputService _input = null!;
    [Inject] private MiniGameWrongActionsModel _wrongActions = null!;

    public required WeatherDressUpWeather[] Weathers { get; set; }
    public required WeatherDressUpHanger[] Hangers { get; set; }
    public required Transform[] Pegs { get; set; }
    public required DressUpItemListContainer Worn { get; set; }
    public required SOVariable CurrentSeason { get; set; }
    public required DifficultyComponent Difficulty { get; set; }

    /// <summary>One for each body part: whether its item suits the round's weather.</summary>
    public required WeatherDressUpItemCorrectlyEquippedCondition[] PartIsRight { get; set; }

    /// <summary>Whether everything worn suits the round's weather.</summary>
    public required WeatherDressUpItemCorrectlyEquippedCondition OutfitIsRight { get; set; }

    /// <summary>In the order of <see cref="Weathers"/>: whether something for that weather, and not for the round's, is worn.</summary>
    public required WeatherDressUpSeasonItemEquippedCondition[] WornForOtherWeather { get; set; }

    /// <summary>On the easiest level only the head, body and feet are dressed, so fewer things hang out.</summary>
    public required DressUpBodyPart[] EasyParts { get; set; }

    public WeatherDressUpWeather? Current { get; private set; }

    public bool IsPlaying { get; private set; }

    /// <summary>
    /// The clothes stay on the rail from the moment Rara is dressed until the next weather's question, and what the tutorial says with
    /// it, have been said: a piece taken up said its name over them. The input is not what holds them, as a tutorial step that lets the
    /// child play gives it back as it begins.
    /// </summary>
    public bool IsHolding { get; private set; }

    public EngineEvent OnRoundOpened { get; } = new();

    public EngineEvent OnRight { get; } = new();

    /// <summary>Praises an item put on right, after its name.</summary>
    public required AudioPlayer Praise { get; set; }

    /// <summary>For the round's weather, what is said about an item meant for each other weather, both in the order of
    /// <see cref="Weathers"/>.</summary>
    public required AudioClip?[][] WrongLines { get; set; }

    /// <summary>Said about an item that suits none of the weathers.</summary>
    public required AudioClip NotForThisWeather { get; set; }

    /// <summary>The round's weather, as its index among <see cref="Weathers"/>.</summary>
    public required IntVariable WeatherIndex { get; set; }

    /// <summary>What to say about the wrong item.</summary>
    public EngineEvent<AudioClip> OnWrong { get; } = new();

    public KorEvent OnDressed { get; } = new();

    public IEnumerable<DressUpBodyPart> Needed => Current is null ? [] : Difficulty.Difficulty.Pick(Current.Needs);

    /// <summary>The hangers on the rail whose item the round's weather needs and that are not on yet, for the
    /// help and the solver.</summary>
    public IEnumerable<WeatherDressUpHanger> StillNeeded => Hangers.Where(hanger => hanger.Peg is not null && !hanger.Item.IsWorn
        && hanger.Item.Suits(Current?.Season) && Needed.Any(part => hanger.Item.Covers(part) && !IsRight(part)));

    public void OpenRound(int round)
    {
        if (_order.Length == 0)
        {
            _order = [.. Weathers];
            _order.Shuffle();
        }

        Current = _order[round % _order.Length];
        CurrentSeason.RuntimeValue = Current.Season;
        WeatherIndex.RuntimeValue = Array.IndexOf(Weathers, Current);
        foreach (var weather in Weathers)
        {
            weather.Scenery.SetActive(weather == Current);
            weather.Sign.SetActive(weather == Current);
        }

        foreach (var item in Worn.RuntimeItems.ToList())
            item.TakeOff();
        var offered = Hangers.Where(hanger => Difficulty.Difficulty != DifficultyLevel.Easy || EasyParts.Any(hanger.Item.Covers)).ToList();
        foreach (var hanger in Hangers)
            hanger.Store();
        offered.Shuffle();
        foreach (var (hanger, peg) in offered.Zip(Pegs))
        {
            hanger.SceneObject.SetActive(true);
            hanger.HangOn(peg);
        }

        Hold(true);
        IsPlaying = true;
        OnRoundOpened.Invoke();
    }

    /// <summary>Gives the clothes to the child once what is being said has been said, also what begins in this frame.</summary>
    public void ReleaseWhenQuiet() => ReleaseWhenQuietAsync(Lifetime).Forget();

    public void CloseRound() => IsPlaying = false;

    /// <summary>Judges an item the moment it is put on.</summary>
    public void Judge(WeatherDressUpItem item)
    {
        if (!IsPlaying)
            return;
        if (!item.EquippedBodyParts.All(IsRight))
        {
            _wrongActions.IncrementAllWrongActions();
            var meant = Array.FindIndex(WornForOtherWeather, condition => condition.IsMet());
            OnWrong.Invoke(meant < 0 ? NotForThisWeather : WrongLines[WeatherIndex.RuntimeValue][meant] ?? NotForThisWeather);
            TakeOffSoon(item).Forget();
            return;
        }

        OnRight.Invoke();

        // A wrong item still on for its moment would come off by itself, and nothing would judge the outfit again: Rara stood dressed
        // right, and the round never ended. Once what the weather needs is on, it comes off now.
        if (_wrong is not null && Needed.All(IsRight))
            TakeOffWrongNow();
        var dressed = Needed.All(IsRight) && OutfitIsRight.IsMet();
        if (dressed)
            IsPlaying = false;
        PraiseInTurn(dressed, Lifetime).Forget();
    }

    /// <summary>
    /// Praises once the item's name has been said, and lets the child take the next item up, or says Rara is dressed, once the praise
    /// has been said: the next item's name, or the line for the dressed Rara, cut it off.
    /// </summary>
    private async Task PraiseInTurn(bool dressed, CancellationToken token)
    {
        _input.InputEnabled = false;
        await VoiceTurns.Quiet(token);
        await Praise.PlayRandomAudioAsync(token);
        if (dressed)
            Hold(true);
        _input.InputEnabled = true;
        if (dressed)
            OnDressed.Invoke();
    }

    private async Task ReleaseWhenQuietAsync(CancellationToken token)
    {
        await Wait.NextFrame(token);
        await VoiceTurns.Quiet(token);
        Hold(false);
    }

    private void Hold(bool isHolding)
    {
        IsHolding = isHolding;
        foreach (var drag in Hangers.Select(static hanger => hanger.Require<DraggableEventProvider>()))
        {
            if (isHolding)
                drag.DisableDragging();
            else
                drag.EnableDragging();
        }
    }

    private bool IsRight(DressUpBodyPart part) => Array.Find(PartIsRight, condition => condition.BodyPart == part)?.IsMet() ?? false;

    private void TakeOffWrongNow()
    {
        AsyncTaskHelper.CancelAndDispose(ref _wrongCts);
        _wrong?.TakeOff();
        _wrong = null;
    }

    /// <summary>A wrong item stays on for a moment; one still on when the next wrong one comes comes off at once.</summary>
    private async Task TakeOffSoon(WeatherDressUpItem item)
    {
        if (_wrong != item)
            _wrong?.TakeOff();
        _wrong = item;
        var token = AsyncTaskHelper.RefreshTokenSource(ref _wrongCts, Lifetime);
        await Wait.Seconds(WrongSeconds, token);
        item.TakeOff();
        _wrong = null;
    }
}

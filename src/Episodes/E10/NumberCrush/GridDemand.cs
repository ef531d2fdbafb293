using Korvani.Common.Misc.Sprites;
using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E10.NumberCrush;

/// <summary>A thing the grid can ask for: its picture and its name, counted as each language counts it.</summary>
public sealed record GridDemandObject(Sprite GridObjectSprite, Noun Noun)
{
    /// <summary>"ein Apfel", "an apple" for one; "drei Äpfel", "three apples" for more.</summary>
    public Line Counted(int count, Case form = Case.Nominative) => count == 1 ? Noun.A(form) : Noun.Amount(count, form);
}

/// <summary>Shows the demanded thing beside its number, and says the demand: "drei Äpfel".</summary>
public sealed class GridDemand : BaseBehaviour
{
    public required SpriteRenderer ObjectImage { get; set; }

    public required AudioPlayer ObjectAudioPlayer { get; set; }

    public required IReadOnlyList<GridDemandObject> DemandObjects { get; set; }

    /// <summary>The sentence the demand is said in, filled with the counted thing in the accusative; the counted
    /// thing alone when unset.</summary>
    public Line? Sentence { get; set; }

    /// <summary>Shows the demanded number as its numeral.</summary>
    public SpriteRenderer? NumberImage { get; set; }

    /// <summary>How wide the demanded thing is drawn.</summary>
    public float ObjectWidth { get; set; } = 1.4f;

    public ColoredSprite? CurrentDemandObject { get; private set; }

    public int CurrentDemandNumber { get; private set; }

    public void UpdateDemandNumber(int number)
    {
        CurrentDemandNumber = number;
        NumberImage?.Sprite = Numbers.Picture(number).WithWidth(ObjectWidth);
    }

    public void UpdateDemandObject(ColoredSprite demand)
    {
        ObjectImage.Sprite = demand.TargetSprite?.WithWidth(ObjectWidth);
        if (demand.HasColor)
            ObjectImage.Color = demand.TargetColor;
        CurrentDemandObject = demand;
    }

    /// <summary>The sentence the child hears for the current demand; none before the first.</summary>
    public Line? DemandLine() =>
        DemandObjects.FirstOrDefault(entry => entry.GridObjectSprite == CurrentDemandObject?.TargetSprite) is { } entry
            && CurrentDemandNumber > 0
            ? Sentence is { } sentence ? sentence.With(entry.Counted(CurrentDemandNumber, Case.Accusative))
                : entry.Counted(CurrentDemandNumber)
            : null;

    public void PlayDemandAudio() => PlayDemandAudioAsync(Lifetime).Forget();

    public async Task PlayDemandAudioAsync(CancellationToken token)
    {
        if (DemandLine() is { } line)
            await ObjectAudioPlayer.PlayAudioClipAsync(line, token);
    }
}

using Korvani.Episodes.MiniGames.Counting;

namespace Korvani.Episodes.E10.FishingNumbers;

/// <summary>One place of the row in the box: a number, or a gap with a ring when it is the next to fill.</summary>
public sealed class FishingNumbersBoxItem : Behaviour
{
    public required SpriteRenderer NumberRenderer { get; set; }
    public required SceneObject OutlineHighlight { get; set; }
}

/// <summary>The box on the jetty with the row of numbers. A caught number that is not the next gap is thrown back out.</summary>
public sealed class FishingNumbersBox : Behaviour
{
    private const float FlightSeconds = 0.8f;
    private const float NumberWidth = 1.0f;

    public required IReadOnlyList<FishingNumbersBoxItem> NumberBoxItems { get; set; }
    public required SpriteRenderer FlyingOutSprite { get; set; }

    public IReadOnlyList<NumberItemWithStatus> CurrentNumberItems { get; private set; } = [];

    public void Setup(IReadOnlyList<NumberItemWithStatus> row)
    {
        CurrentNumberItems = [.. row.Select(entry => new NumberItemWithStatus(entry.NumberItem, entry.IsFound))];
        foreach (var (slot, entry) in NumberBoxItems.Zip(CurrentNumberItems))
        {
            slot.NumberRenderer.Sprite = entry.IsFound ? entry.NumberItem.Sprite.WithWidth(NumberWidth) : null;
            slot.OutlineHighlight.SetActive(false);
        }

        MarkNext();
    }

    public bool TryGetFirstNotFoundItem(out NumberItemWithStatus? item)
    {
        item = CurrentNumberItems.FirstOrDefault(entry => !entry.IsFound);
        return item is not null;
    }

    public void HandleItemFound(NumberItem number)
    {
        var index = CurrentNumberItems.ToList().FindIndex(entry => entry.NumberItem == number);
        if (index < 0)
            return;

        CurrentNumberItems[index].IsFound = true;
        var slot = NumberBoxItems[index];
        slot.NumberRenderer.Sprite = number.Sprite.WithWidth(NumberWidth);
        slot.NumberRenderer.Transform.LocalScale = new Vector3(0.3f);
        slot.NumberRenderer.Transform.TweenScale(1, 0.35f).WithEase(Easing.OutBack);
        slot.OutlineHighlight.SetActive(false);
        MarkNext();
    }

    /// <summary>A number that does not fit jumps out of the box, back to its place in the maze or away into the water.</summary>
    public async Task SpitOutAsync(NumberItem number, Vector3 to, CancellationToken token)
    {
        FlyingOutSprite.Sprite = number.Sprite.WithWidth(NumberWidth);
        var flight = FlyingOutSprite.Transform;
        var from = Transform.Position;
        FlyingOutSprite.Enabled = true;
        await Tweens.Between(flight, 0, 1, FlightSeconds, t =>
        {
            flight.Position = Vector3.Lerp(from, to, t) + new Vector3(0, 2.2f * MathF.Sin(t * MathF.PI), 0);
            flight.LocalRotation = Rotations.Euler(new Vector3(0, 0, 20 * MathF.Sin(t * 4 * MathF.PI)));
        }).WaitAsync(token);
        FlyingOutSprite.Enabled = false;
        flight.LocalRotation = Quaternion.Identity;
    }

    private void MarkNext()
    {
        var next = CurrentNumberItems.ToList().FindIndex(entry => !entry.IsFound);
        if (next >= 0 && next < NumberBoxItems.Count)
            NumberBoxItems[next].OutlineHighlight.SetActive(true);
    }
}

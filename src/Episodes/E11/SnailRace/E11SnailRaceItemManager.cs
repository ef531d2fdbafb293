namespace Korvani.Episodes.E11.SnailRace;

/// <summary>
/// Fills the places round the dial with pictures: a salad some hours ahead of the hour hand, and other things everywhere else. The
/// salad never lies on a place that it must not, however many such places stand in a row.
/// </summary>
public sealed class E11SnailRaceItemManager : Behaviour
{
    private readonly EngineRandomNumberGenerator _random = new();
    private int _saladIndex = -1;

    /// <summary>One picture for each place of the dial, from 12 o'clock on clockwise.</summary>
    public required IReadOnlyList<SpriteRenderer> Places { get; set; }

    public required IReadOnlyList<Sprite> Salads { get; set; }

    public required IReadOnlyList<Sprite> WrongItems { get; set; }

    /// <summary>Places where the salad must not lie.</summary>
    public IReadOnlyList<int> ExeptionsForCorrect { get; set; } = [];

    public int MinDistanceToHourHand { get; set; } = 2;

    /// <summary>One more than the largest distance.</summary>
    public int MaxDistanceToHourHand { get; set; } = 5;

    public Transform? SaladMarker { get; set; }

    public int SaladIndex => _saladIndex;

    /// <summary>How many places ahead of the hand the salad was put.</summary>
    public int Distance { get; private set; }

    public bool IsSalad(int place) => place == _saladIndex;

    /// <summary>The place of the salad for the hour hand at <paramref name="clockIndex"/> and a distance, stepping
    /// back over exceptions.</summary>
    public static int SaladPlace(int clockIndex, int distance, int places, IReadOnlyCollection<int> exceptions)
    {
        if (exceptions.Count >= places)
            throw new InvalidOperationException($"All {places} places of the dial are exceptions, so the salad has nowhere to go");
        var place = (distance + clockIndex) % places;
        while (exceptions.Contains(place))
            place = (place + places - 1) % places;
        return place;
    }

    public void Randomize(int clockIndex)
    {
        var distance = _random.GetInt(MinDistanceToHourHand, MaxDistanceToHourHand);
        foreach (var place in Places)
            place.Sprite = WrongItems.GetRandom(_random);
        var salad = SaladPlace(clockIndex, distance, Places.Count, [.. ExeptionsForCorrect]);
        Distance = (salad - clockIndex + Places.Count) % Places.Count;
        SetSaladIndex(salad);
        Places[salad].Sprite = Salads.GetRandom(_random);
    }

    public void SetStateToWrongItems(bool state)
    {
        foreach (var (index, place) in Places.Index())
        {
            if (index != _saladIndex)
                place.SceneObject.SetActive(state);
        }
    }

    private void SetSaladIndex(int index)
    {
        if (index == _saladIndex)
            return;
        _saladIndex = index;
        SaladPositionChanged();
    }

    private void SaladPositionChanged()
    {
        if (SaladMarker is null)
            return;
        SaladMarker.SetParent(Places[_saladIndex].Transform, keepWorldPlacement: false);
        SaladMarker.LocalPosition = Vector3.Zero;
    }
}

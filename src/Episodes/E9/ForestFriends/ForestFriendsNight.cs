namespace Korvani.Episodes.E9.ForestFriends;

/// <summary>The night over the forest: it falls, and at the end day breaks. Each is played by its id and lasts its seconds.</summary>
public sealed class ForestFriendsNight : Behaviour
{
    public const string NightId = "night";
    public const string DayId = "day";

    /// <summary>The darkness with the torch's hole in it.</summary>
    public required SpriteRenderer Darkness { get; set; }

    public float NightAlpha { get; set; } = 0.8f;

    public float Seconds { get; set; } = 2;

    public float Duration => Seconds;

    /// <summary>Raised as day begins to break.</summary>
    public EngineEvent OnDay { get; } = new();

    public void Play(string id)
    {
        Tweens.Kill(Darkness);
        _ = Darkness.TweenAlpha(id == NightId ? NightAlpha : 0, Seconds).KillWith(this);
        if (id == DayId)
            OnDay.Invoke();
    }
}

using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E8.TracingLetters;

/// <summary>
/// The little flying friend of the street: it follows the pen from floor to floor of the letter's houses and lights the windows of
/// each floor it reaches; a rejected stroke puts those windows out again. Floor i lies between guide line i and i + 1, from the top.
/// Tapped, it shows the letter being traced in a bubble and says its sound again.
/// </summary>
public sealed class WolverineHelperAnimation : Behaviour
{
    private readonly Queue<int> _floorsToFlyTo = new();
    private List<int> _lastActivatedLights = [];
    private bool _flying;
    private bool _negativeFeedback;
    private int _rollbacks;
    private bool _cooldown;

    public required IReadOnlyList<float> HelpLines { get; set; }

    /// <summary>Where it hovers at each floor, in the same order as the floors.</summary>
    public required IReadOnlyList<Vector3> FloorPositions { get; set; }

    public required Transform Root { get; set; }

    public float FlyingDuration { get; set; } = 0.5f;

    public float PositiveReactionCooldown { get; set; } = 2;

    public Letter? CurrentLetter { get; set; }

    public int HelperFloor { get; private set; } = 1;

    /// <summary>Where a touch is a tap on the friend, and no stroke.</summary>
    public Collider? TapArea { get; set; }

    /// <summary>Whether a tap shows the letter; not once the street is lit.</summary>
    public bool HelperTappable { get; set; } = true;

    /// <summary>Hidden until a tap; <see cref="SpeechBubbleText"/> inside it shows the letter.</summary>
    public SceneObject? SpeechBubble { get; set; }

    public TextRenderer? SpeechBubbleText { get; set; }

    /// <summary>Says the letter's sound after a tap.</summary>
    public AudioPlayer? LetterAudio { get; set; }

    /// <summary>How long the bubble stays after the sound.</summary>
    public float SpeechBubbleDuration { get; set; } = 2;

    public bool IsSpeechBubbleActive { get; private set; }

    public void PositiveReaction()
    {
        if (_flying)
            return;
        Tweens.Sequence(Root).Append(Root.TweenLocalPositionY(0.5f, 0.15f)).Append(Root.TweenLocalPositionY(0, 0.2f)).Play();
    }

    public void NegativeReaction()
    {
        Tweens.Sequence(Root).Append(Root.TweenLocalPositionX(-0.2f, 0.08f)).Append(Root.TweenLocalPositionX(0.2f, 0.12f))
            .Append(Root.TweenLocalPositionX(0, 0.08f)).Play();
        RollbackLastChanges();
        _negativeFeedback = true;
    }

    public void ResetActivatedLightsList() => _lastActivatedLights = [];

    /// <summary>Whether a touch there is meant for the friend.</summary>
    public bool IsUnder(Vector3 point) => TapArea is { Enabled: true } area && area.SceneObject.ActiveInHierarchy && area.Contains(point);

    /// <summary>
    /// The tap: the letter in the bubble, in the case being traced, and its sound; nothing while the bubble shows, nor while the next
    /// letter is still on its way to the paper.
    /// </summary>
    public void TriggerSpeechBubble()
    {
        if (!HelperTappable || IsSpeechBubbleActive || CurrentLetter is not { SceneObject.ActiveInHierarchy: true } letter
            || SpeechBubble is null)
            return;
        ShowSpeechBubble(letter, Lifetime).Forget();
    }

    private async Task ShowSpeechBubble(Letter letter, CancellationToken token)
    {
        IsSpeechBubbleActive = true;
        var bubble = SpeechBubble!.Transform;
        SpeechBubbleText?.Text = letter.Written;
        bubble.LocalScale = new Vector3(0.2f);
        SpeechBubble.SetActive(true);
        bubble.TweenScale(1, 0.2f).Play();
        if (LetterAudio is not null)
            await LetterAudio.PlayAudioClipAsync(letter.LetterCharacter.AudioClip, token);
        await Wait.Seconds(SpeechBubbleDuration, token);
        var away = bubble.TweenScale(0.2f, 0.2f);
        away.Play();
        await away.WaitAsync(token);
        SpeechBubble.SetActive(false);
        IsSpeechBubbleActive = false;
    }

    /// <summary>The floor of a height, counted from the top; none on a guide line or outside them.</summary>
    public int? FloorAt(float y)
    {
        int? floor = null;
        for (var i = 0; i + 1 < HelpLines.Count; i++)
        {
            if (y < HelpLines[i] && y > HelpLines[i + 1])
                floor = i;
        }

        return floor;
    }

    public async Task FlyTo(Vector3 penPosition, CancellationToken token)
    {
        if (FloorAt(penPosition.Y) is not { } floor)
            return;
        _floorsToFlyTo.Enqueue(floor);
        await FlyAndToggleLights(token);
        if (_negativeFeedback)
        {
            _negativeFeedback = false;
            return;
        }

        if (_cooldown)
            return;
        PositiveReaction();
        _cooldown = true;
        await Wait.RealSeconds(MathF.Floor(PositiveReactionCooldown), Lifetime);
        _cooldown = false;
    }

    /// <summary>Flies on the spot, turned about, while the houses change.</summary>
    public async Task FlyOnTheSpot(float duration, CancellationToken token)
    {
        _flying = true;
        Root.LocalScale = Root.LocalScale with { X = -Root.LocalScale.X };
        await Wait.Seconds(duration, token);
        Root.LocalScale = Root.LocalScale with { X = -Root.LocalScale.X };
        _flying = false;
    }

    /// <summary>
    /// Puts out the windows lit since the stroke began and forgets the floors still to come. A flight under way when the stroke is
    /// refused lands without lighting its floor: it lit it after the rollback, so that a refused stroke left a window on.
    /// </summary>
    private void RollbackLastChanges()
    {
        foreach (var floor in _lastActivatedLights)
            CurrentLetter?.Houses.ToList().ForEach(house => house.LetterLights.DeActivateLights(floor));
        _floorsToFlyTo.Clear();
        _flying = false;
        _rollbacks++;
    }

    private async Task FlyAndToggleLights(CancellationToken token)
    {
        var rollbacks = _rollbacks;
        while (_rollbacks == rollbacks && _floorsToFlyTo.TryDequeue(out var floor))
        {
            var houses = CurrentLetter?.Houses ?? [];
            var house = HouseFloor(floor);
            if (houses.All(each => !each.LetterLights.GetLightsToActivate(house).Any())
                || houses.Any(each => each.LetterLights.AreLightsOn(house)))
                continue;
            if (floor != HelperFloor && !_flying)
            {
                HelperFloor = floor;
                _flying = true;
                var flight = Transform.TweenPosition(FloorPositions[floor], FlyingDuration);
                flight.Play();
                await flight.WaitAsync(token);
                if (_rollbacks != rollbacks)
                    return;
                _flying = false;
            }

            _flying = false;
            _lastActivatedLights.Add(HouseFloor(HelperFloor));
            CurrentLetter?.ActivateLightsForCurrentFloor(HouseFloor(HelperFloor));
        }
    }

    /// <summary>Houses count their floors from the ground, guide lines from the top.</summary>
    private int HouseFloor(int floorFromTop) => HelpLines.Count - 2 - floorFromTop;
}

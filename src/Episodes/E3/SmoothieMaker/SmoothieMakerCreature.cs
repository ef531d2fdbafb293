/*
 * Shows the creature's wishes and plays its reactions to a smoothie. UpdateDesiredFruits and
 * ClearDesiredFruits change the list of wishes and redraw the thought bubble from it.
 * DrinkSmoothie picks and starts a timeline, which calls IncreaseFatness on its way;
 * CanIncreaseFatness governs both the choice of timeline and the growth. OnCreate records the
 * positions and the scale that the later changes start from, so it has to run before them.
 */
using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E3.SmoothieMaker;

/// <summary>The one who orders: it thinks of the fruits it wants, drinks what it is given, and grows a little rounder
/// with each smoothie.</summary>
public sealed class SmoothieMakerCreature : Behaviour
{
    /// <summary>
    /// The strings are what the animator receives, so their exact spelling has to match its
    /// parameters, whatever the constants are called.
    /// </summary>
    public const string Burp = "Burb";
    public const string OpenMouth = nameof(OpenMouth);
    public const string Fatness = "Fattness";

    private const float RounderEachTime = 0.05f;

    private readonly List<FruitDraggable> _desiredFruits = [];
    /// <summary>
    /// Positions as they were at creation, needed to put the first picture back after a single wish
    /// has moved it.
    /// </summary>
    private Vector3[] _itemDefaultPositions = [];
    private Vector3 _slimScale;
    private int _fatness;

    public required Animator Animator { get; set; }

    /// <summary>What grows rounder.</summary>
    public required Transform Body { get; set; }

    public required AudioPlayer NegativeReactionPlayer { get; set; }
    public required AudioPlayer PositiveReactionPlayer { get; set; }

    /// <summary>Said after the burp of the last smoothie.</summary>
    public AudioPlayer? FullPlayer { get; set; }
    public required AudioPlayer BurpPlayer { get; set; }
    public required AudioPlayer ChaosSfxPlayer { get; set; }
    public required AudioPlayer MagicSfxPlayer { get; set; }
    public required TimelineDirector DrinkYellowSmoothieDirector { get; set; }
    public required TimelineDirector DrinkOrangeSmoothieDirector { get; set; }
    public required TimelineDirector DrinkYellowSmoothieTutorialDirector { get; set; }
    public required TimelineDirector DrinkOrangeSmoothieTutorialDirector { get; set; }
    public required ParticleEmitter ChaosEffect { get; set; }
    public required ParticleEmitter MagicEffect { get; set; }
    /// <summary>
    /// Needs at least one entry, as the first is addressed directly. Wishes beyond its length get
    /// no picture.
    /// </summary>
    public required SpriteRenderer[] ThoughtBubbleItems { get; set; }

    /// <summary>Shown only while something is wanted.</summary>
    public SceneObject? ThoughtBubble { get; set; }

    /// <summary>Where the first picture stands when only one fruit is wanted.</summary>
    public required Transform SingularItemPosTransform { get; set; }

    public IReadOnlyList<FruitDraggable> DesiredFruits => _desiredFruits;
    public bool CanIncreaseFatness { get; set; }

    /// <summary>
    /// The list is cleared before the new fruits are read, so passing in DesiredFruits itself would
    /// leave nothing.
    /// </summary>
    public void UpdateDesiredFruits(IEnumerable<FruitDraggable> fruits)
    {
        _desiredFruits.Clear();
        _desiredFruits.AddRange(fruits);
        UpdateThoughtBubbleSprites();
    }

    public void ClearDesiredFruits()
    {
        _desiredFruits.Clear();
        UpdateThoughtBubbleSprites();
    }

    public void UpdateThoughtBubbleSprites()
    {
        ThoughtBubble?.SetActive(_desiredFruits.Count > 0);
        // With one wish the first picture moves to the single spot; with none or several it
        // returns to its own. The second case reads the recorded positions, so this must not run
        // before OnCreate.
        ThoughtBubbleItems[0].Transform.Position = _desiredFruits.Count == 1 ? SingularItemPosTransform.Position : _itemDefaultPositions[0];
        // With two wishes and three pictures, for example, the first two are shown and the third
        // is switched off.
        for (var index = 0; index < ThoughtBubbleItems.Length; index++)
        {
            var isWanted = index < _desiredFruits.Count;
            ThoughtBubbleItems[index].SceneObject.SetActive(isWanted);
            // Guards the index: a picture without a wish has no entry in the list to read.
            if (isWanted)
                ThoughtBubbleItems[index].Sprite = _desiredFruits[index].Sprite;
        }
    }

    public void PlayPositiveEffect()
    {
        MagicEffect.Play();
        MagicSfxPlayer.PlayRandomAudio();
    }

    public void PlayPositiveReaction(bool isBurp)
    {
        Animator.SetTrigger(isBurp ? Burp : PuppetMoves.PositiveReaction);
        (isBurp ? BurpPlayer : PositiveReactionPlayer).PlayRandomAudio();
    }

    /// <summary>After the last smoothie: once the burp is over, the creature says it is full.</summary>
    public async Task SayFullAsync(CancellationToken token)
    {
        if (FullPlayer is null)
            return;
        // The burp has to be playing already when this is called; otherwise the wait is over at
        // once.
        await Wait.Until(() => !BurpPlayer.IsPlaying, token);
        await FullPlayer.PlayRandomAudioAsync(token);
    }

    public void PlayNegativeReactionAndEffect()
    {
        NegativeReactionPlayer.PlayRandomAudio();
        Animator.SetTrigger(PuppetMoves.NegativeReaction);
        ChaosEffect.Play();
        ChaosSfxPlayer.PlayRandomAudio();
    }

    /// <summary>Plays the drink and says how long it lasts, in seconds.</summary>
    public double DrinkSmoothie(bool isYellow)
    {
        // Without growth allowed, the tutorial versions are played; the color is chosen separately
        // in both cases.
        var director = (CanIncreaseFatness, isYellow) switch
        {
            (true, true) => DrinkYellowSmoothieDirector,
            (true, false) => DrinkOrangeSmoothieDirector,
            (false, true) => DrinkYellowSmoothieTutorialDirector,
            (false, false) => DrinkOrangeSmoothieTutorialDirector,
        };
        director.Play();
        PlayPositiveEffect();
        // Returned at once, while the drink is still playing, so a caller who wants to follow it
        // has to wait that long.
        return director.Duration;
    }

    /// <summary>Called by the drink.</summary>
    public void IncreaseFatness()
    {
        // A drink while growth is off leaves both the count and the body unchanged.
        if (!CanIncreaseFatness)
            return;
        _fatness++;
        Animator.SetInteger(Fatness, _fatness);
        // Scales from the slim size rather than the current one, so an unfinished tween cannot add
        // up errors. After three smoothies the width is 1.15 times the slim one and the height
        // 1.05 times, since height grows by a third as much.
        _ = Body.TweenScale(_slimScale * new Vector3(1 + RounderEachTime * _fatness, 1 + RounderEachTime * _fatness / 3, 1), 0.5f)
            .WithEase(Easing.OutBack).KillWith(this);
    }

    public void SetMouthOpen(bool isOverHelper) => Animator.SetBool(OpenMouth, isOverHelper);

    protected override void OnCreate()
    {
        // Has to come before the bubble is updated below, which reads the first position because
        // nothing is wanted yet; that update then hides the bubble and its pictures.
        _itemDefaultPositions = [.. ThoughtBubbleItems.Select(item => item.Transform.Position)];
        _slimScale = Body.LocalScale;
        UpdateThoughtBubbleSprites();
    }
}

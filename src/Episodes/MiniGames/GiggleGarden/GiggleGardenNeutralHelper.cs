using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.MiniGames.GiggleGarden;

/// <summary>
/// A helper standing in the garden who is not happy yet. Laughter from a character turns them happy; they stay so while any character
/// whose group they belong to stays on the board.
/// </summary>
public class GiggleGardenNeutralHelper : GiggleGardenBoardElement
{
    public enum State
    {
        Normal,
        Happy,
        Evil,
    }

    private SpriteResolver[] _spriteResolver = [];

    /// <summary>A bool on the animator: true while happy.</summary>
    protected string HappyAnimatorTrigger { get; set; } = "isHappy";

    protected string EvilAnimatorTrigger { get; set; } = "isEvil";

    public string NeutralLabel { get; set; } = "neutral";
    public string HappyLabel { get; set; } = "happy";

    /// <summary>The face a puppet helper makes before and after it has caught the laughter.</summary>
    public Feeling NeutralFeeling { get; set; } = Feeling.Sad;

    public Feeling HappyFeeling { get; set; } = Feeling.Laughing;

    /// <summary>The face a puppet helper makes while something bad has reached it; without one, its neutral face.</summary>
    public Feeling? EvilFeeling { get; set; }

    protected Animator? Animator { get; private set; }
    protected AudioPlayer? AudioPlayer { get; private set; }

    public State HelperState { get; set; }

    /// <summary>The characters whose linked group holds this helper.</summary>
    public HashSet<GiggleGardenCharacter> HappinessSource { get; } = [];

    public GiggleGardenBox? CurrentBox { get; set; }
    public bool IsHappy => HelperState == State.Happy;

    public void TurnHappyThrough(GiggleGardenCharacter happinessSource)
    {
        if (HelperState == State.Evil && HappinessSource.Contains(happinessSource)
            && CurrentBox?.CurrentBoxState == GiggleGardenBox.BoxState.Busy)
            return;

        HelperState = State.Happy;
        Animator?.SetBool(HappyAnimatorTrigger, true);
        React();
        UpdateCharacterVisuals();
    }

    public void TurnEvilThrough(GiggleGardenCharacter happinessSource)
    {
        HelperState = State.Evil;
        Animator?.SetBool(HappyAnimatorTrigger, false);
        React();
        UpdateCharacterVisuals();
    }

    /// <summary>
    /// A helper's reaction is left out while any line sounds, as praise is: several helpers are reached at once and one after another,
    /// and each reaction cut off the one before, or the game's own line. The face still changes.
    /// </summary>
    private void React()
    {
        if (!AudioSource.IsAnyPlaying(static clip => clip is Line))
            AudioPlayer?.PlayRandomAudio();
    }

    public void RemoveHappinessSource(GiggleGardenCharacter happinessSource)
    {
        if (!HappinessSource.Remove(happinessSource) || HappinessSource.Count > 0)
            return;

        HelperState = State.Normal;
        Animator?.SetBool(HappyAnimatorTrigger, false);
        UpdateCharacterVisuals();
    }

    public void ResetHappinessSource()
    {
        HappinessSource.Clear();
        HelperState = State.Normal;
        Animator?.SetBool(HappyAnimatorTrigger, false);
        UpdateCharacterVisuals();
    }

    protected override void OnCreate()
    {
        _spriteResolver = [.. GetAllInChildren<SpriteResolver>(includeInactive: true)];
        Animator = Get<Animator>();
        AudioPlayer = Get<AudioPlayer>() ?? GetInChildren<AudioPlayer>(includeInactive: true);
        UpdateCharacterVisuals();
    }

    protected virtual void UpdateCharacterVisuals()
    {
        var label = IsHappy ? HappyLabel : NeutralLabel;
        foreach (var resolver in _spriteResolver)
            resolver.SetCategoryAndLabel(resolver.Category, label);
        if (Get<Puppet>() is { } puppet)
            puppet.Feeling = HelperState switch
            {
                State.Happy => HappyFeeling,
                State.Evil => EvilFeeling ?? NeutralFeeling,
                _ => NeutralFeeling,
            };
    }

    protected IReadOnlyList<SpriteResolver> SpriteResolvers => _spriteResolver;
}

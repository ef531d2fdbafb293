using Korvani.Common.Services.Tutorial;
using Korvani.Common.Services.Audio;
using State = Korvani.Episodes.E7.WashingBody.WashingBodyCharacter.WashingState;

namespace Korvani.Episodes.E7.WashingBody;

/// <summary>The lines of the washing that come once: half-way through a stage, and when the first fly lands; and the
/// help of each stage.</summary>
public sealed class WashingBodyVoicelines : Behaviour
{
    private const float Half = 0.5f;

    private readonly HashSet<string> _played = [];
    private WashingBodyCharacter? _character;

    public required ActivateRandomCharacterOnStart ActivateRandomCharacterOnStart { get; init; }

    public required Towel Towel { get; init; }

    public required AudioPlayer HalfWatering1Progress { get; init; }

    public required AudioPlayer HalfWatering2Progress { get; init; }

    public required AudioPlayer HalfWashingProgress { get; init; }

    public required AudioPlayer DryingHalfProgress { get; init; }

    public required AudioPlayer ChaosFlySpawned { get; init; }

    public required AudioPlayer WateringHelp { get; init; }

    public required AudioPlayer WashingHelp { get; init; }

    public required AudioPlayer DryingHelp { get; init; }

    public required AudioPlayer TutorialSkip { get; init; }

    public required AudioPlayer Watering1Inactivity { get; init; }

    public required AudioPlayer WashingInactivity { get; init; }

    public void PlayTutorialSkipVo() => TutorialSkip.PlayRandomAudio();

    public void PlayStage1Inactivity() => Watering1Inactivity.PlayRandomAudio();

    public void PlayStage2Inactivity() => WashingInactivity.PlayRandomAudio();

    /// <summary>The help of the stage, unless it is being said already.</summary>
    public void PlayHelpButtonVo()
    {
        var help = _character?.CurrentWashingState.Value switch
        {
            State.Watering1 or State.Watering2 => WateringHelp,
            State.Drying => DryingHelp,
            null => null,
            _ => WashingHelp,
        };
        if (help is { IsPlaying: false })
            help.PlayRandomAudio();
    }

    /// <summary>How long the help of the stage takes, for the hint that plays it.</summary>
    public void HelpDuration(HelpStepDurationDto dto)
    {
        dto.Duration = 3;
        PlayHelpButtonVo();
    }

    protected override void OnStart() => ActivateRandomCharacterOnStart.WhenChosen(character =>
    {
        _character = character;
        character.OnChaosFlySpawned.AddListener(() => Once("fly", ChaosFlySpawned), Lifetime);
        character.WateringProgress.Where(progress => progress > Half).Subscribe(_ =>
        {
            if (character.CurrentWashingState.Value == State.Watering1)
                Once("watering1", HalfWatering1Progress);
            else if (character.CurrentWashingState.Value == State.Watering2)
                Once("watering2", HalfWatering2Progress);
        }, Lifetime);
        // "Nearly clean!" is left out while the part to wash is still being named: a child quick with the sponge cut the task off with it.
        // Nor is it said of a part that is clean already, as one of two spots goes from half to whole at once.
        character.WashingProgress.Where(progress => progress is > Half and < 1).Subscribe(_ =>
        {
            if (!AudioSource.IsAnyPlaying(static clip => clip is Line))
                Once(character.CurrentWashingState.Value.ToString(), HalfWashingProgress);
        }, Lifetime);
        Towel.DryingProgress.Where(progress => progress > Half).Subscribe(_ => Once("drying", DryingHalfProgress), Lifetime);
    }, Lifetime);

    private void Once(string moment, AudioPlayer player)
    {
        if (_played.Add(moment))
            player.PlayRandomAudio();
    }
}

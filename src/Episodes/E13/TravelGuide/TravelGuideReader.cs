using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Audio;
using Korvani.Episodes.E13.General.Animals;

namespace Korvani.Episodes.E13.TravelGuide;

/// <summary>
/// The child with the book open: it opens on the first spread once the record has loaded, answers a tap on each entry (the locked ones
/// with a word on where they are found), and closing the book is the visit's win.
/// </summary>
public sealed class TravelGuideReader : BaseBehaviour
{
    [Inject] private ScoreModel _scoreModel = null!;
    private bool _opened;

    public required TravelGuideController Book { get; set; }

    public required TravelGuideSaveController SaveController { get; set; }

    public required AudioPlayer VoicePlayer { get; set; }

    /// <summary>Opens the closed book when it is first shown.</summary>
    public TravelGuideLeaf? Leaf { get; set; }

    public EngineEvent OnPageTurned { get; } = new();

    public EngineEvent OnSectionChosen { get; } = new();

    public bool HasTurned { get; private set; }

    public bool HasChosenSection { get; private set; }

    public bool IsOpen => _opened && Leaf is not { IsOpening: true };

    /// <summary>Another section than the one open has news, which the red dot on its tab shows.</summary>
    public bool HasNewsElsewhere => _opened && !Book.IsTurning
        && new[] { EAnimalBiome.Grassland, EAnimalBiome.Tundra, EAnimalBiome.Desert, EAnimalBiome.Forest }
            .Any(biome => biome != Book.CurrentBiome && SaveController.NewChangeInBiome(biome));

    /// <summary>The section that the help points to: the first other one with news, else the next one.</summary>
    public EAnimalBiome SuggestedBiome
    {
        get
        {
            EAnimalBiome[] order = [EAnimalBiome.Grassland, EAnimalBiome.Tundra, EAnimalBiome.Desert, EAnimalBiome.Forest];
            var next = order[(Array.IndexOf(order, Book.CurrentBiome) + 1) % order.Length];
            return order.Where(biome => biome != Book.CurrentBiome).FirstOrDefault(SaveController.NewChangeInBiome, next);
        }
    }

    /// <summary>Opens the book on its first spread when the record is there, and sets the pages up again after every later load.</summary>
    public void Begin()
    {
        if (_opened)
            return;
        SaveController.IsSaveDataLoaded.Where(static loaded => loaded).SubscribeBlind(() =>
        {
            Book.UnlockChaosMonsterSection(SaveController.SaveFile.AllAnimalsUnlocked);
            if (_opened)
            {
                Book.UpdatePages();
                return;
            }

            _opened = true;
            Book.InitializeAllPages();
            Leaf?.OpenBook();
        }, Lifetime);
    }

    public void Turn(bool goRight)
    {
        if (!_opened || !(goRight ? Book.CanTurnRight : Book.CanTurnLeft))
            return;
        Book.TurnPage(goRight);
        HasTurned = true;
        OnPageTurned.Invoke();
    }

    public void ChooseSection(EAnimalBiome biome)
    {
        if (!_opened || Book.IsTurning)
            return;
        Book.SetBiome(biome);
        HasChosenSection = true;
        OnSectionChosen.Invoke();
    }

    public void OpenChaosMonsterPages()
    {
        if (!_opened || Book.IsTurning || Book.IsOnChaosMonsterPage)
            return;
        Book.OpenChaosMonsterSection();
        VoicePlayer.PlayAudioClip(TravelGuideLines.ChaosMonsterFirst);
    }

    public void TellClass(TravelGuidePageBehaviour page) => page.PlayAnimalClassSound();

    /// <summary>The call, and then the name, so that the child knows whose call it was.</summary>
    public void PlayCall(TravelGuidePageBehaviour page) => PlayCallAsync(page, Lifetime).Forget();

    public void TellFootprint(TravelGuidePageBehaviour page)
    {
        if (page.Animal is { } animal)
            VoicePlayer.PlayAudioClip(animal.UiFootprintSprite is null ? TravelGuideLines.NoTracks : animal.FootprintFact);
    }

    public void Say(Line line) => VoicePlayer.PlayAudioClip(line);

    /// <summary>Closing the book ends the visit.</summary>
    public void Close()
    {
        if (!_opened || _scoreModel.HasWon)
            return;
        VoicePlayer.PlayAudioClip(TravelGuideLines.Closed);
        _scoreModel.SetScoreToMax();
    }

    private static async Task PlayCallAsync(TravelGuidePageBehaviour page, CancellationToken token)
    {
        if (page.CurrentPhoto is not { AnimalConfig: not null } photo)
            return;
        photo.UiBehaviour.PlayInteractionAnimation();
        await photo.UiBehaviour.PlayAnimalSound(token);
        await photo.AnimalNameAudioPlayer.PlayRandomAudioAsync(token);
    }
}

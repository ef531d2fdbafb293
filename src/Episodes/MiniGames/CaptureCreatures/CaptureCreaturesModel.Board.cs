/*
 * Deals a round. Shuffle picks a target, gathers the old crowd under dust, replaces it, sends the
 * new one out to its places and only then lets loops count. SetTarget has to run before
 * SpawnCreatures and UpdateInformationBox, which both read the target. PopulatePositions uses the
 * same two steps for a first crowd that is only looked at. Positions are looked up by place
 * number, from 0 to PlaceCount - 1.
 */
using Korvani.Common.Enums;
using Korvani.Common.Gameplay.Selection;
using Korvani.Common.Services.Audio;
using Korvani.Common.UI.InformationBox;
using Korvani.Common.Utility.CloudPoint;

namespace Korvani.Episodes.MiniGames.CaptureCreatures;

// Dealing the crowd onto its places.
public sealed partial class CaptureCreaturesModel
{
    private const int PointsAroundCreature = 8;

    // The pen's loop keeps about a third of a unit clear of the wanted creatures' pictures, and under the card above the crowd.
    private static readonly Vector2 HelpRadii = new(1.6f, 1.3f);
    private const double HelpConcavity = 0.5;
    private const int HelpScaleFactor = 10;

    private Vector3[] _positions = [];
    private CaptureCreaturesTargetDto _target;
    private bool _isShuffling;

    /// <summary>Where the wanted group stands.</summary>
    public IReadOnlyList<Vector3> Arrangement { get; private set; } = [];

    /// <summary>The loop that the pen draws around it.</summary>
    public List<Vector3> HelpBoundary { get; private set; } = [];

    /// <summary>Starts a round, unless one is being dealt already.</summary>
    public void ShuffleCreatures()
    {
        // A second call during a deal is dropped, not queued, as two deals at once would destroy
        // each other's creatures.
        if (!_isShuffling)
            Shuffle().Forget();
    }

    private async Task Shuffle()
    {
        (_isShuffling, IsCatching) = (true, false);
        SetTarget();
        _onShuffle.OnNext();
        RaiseDust();
        // By the default times the crowd needs 0.4 s to the middle and the wait is 0.5 s, so it
        // has arrived before the second cloud of dust covers its removal.
        _creatures.MoveAllSelectablesToPosition(Vector3.Zero, except: null, _config.MoveToCenterDuration, transition: true);
        await Pause(_config.DustDuration);

        RaiseDust();
        _creatures.DestroySelectables();
        await Pause(_config.MoveToCenterDuration);

        // Nothing is awaited between creating the creatures on their places and SpreadOut setting
        // them back to the middle, so they are not seen jumping.
        SpawnCreatures();
        _onShuffleCompleted.OnNext();
        SpreadOut();
        UpdateInformationBox();
        // Without a giggle the pause is zero and the round opens at once.
        await Pause(_config.GiggleAudio?.Length ?? 0);

        (_isShuffling, IsCatching) = (false, true);
        // Sent after IsCatching is set, so that a tutorial step that reacts to it finds the round
        // open. Until the tutorial is done, the request is not played from here.
        _tutorialEvents.OnTutorialEvent(ShufflingCompleted);
        if (TutorialCompleted)
            PlayRequestAudio();
    }

    private void SetTarget()
    {
        var kinds = _config.GetCreatureDataLength();
        var kind = Rng.Range(0, kinds);
        // Throws if no entry has the current difficulty, so each difficulty in use needs one.
        var level = _config.SelectableCreatureQuantitiesByLevel.First(
            entry => entry.DifficultyIndex == _difficulty.CurrentDifficulty.Value);
        // The upper bound is exclusive, hence the + 1: 2 to 4 gives 2, 3 or 4. Before the game is
        // ready, the crowd is a preview with the level's largest amount and every kind.
        _target = _isReady.Value
            ? new CaptureCreaturesTargetDto(kind, Rng.Range(level.MinAmount, level.MaxAmount + 1), level.DistinctCreatureTypeQuantity)
            : new CaptureCreaturesTargetDto(kind, level.MaxAmount, kinds);
    }

    private void SpawnCreatures()
    {
        // Amounts from 1 to 5 have arrangements of their own, and the target has to stay within
        // them.
        var group = _config.GetArrangement(_target.ObjectQuantity);
        Arrangement = Array.ConvertAll(group, place => _positions[place]);
        Array.ForEach(group, place => CreateCreature(_target.ObjectIndex, place));
        FillEmptyPositions([.. Enumerable.Range(0, PlaceCount).Except(group)]);

        // Eight points, 45 degrees apart, surround each wanted creature, so three creatures give
        // 24. The hull around them makes a proper loop even for a single creature.
        var around = Arrangement.SelectMany(center => Enumerable.Range(0, PointsAroundCreature)
            .Select(step => center + AroundCreature(MathF.Tau * step / PointsAroundCreature)));
        HelpBoundary = HullGenerator.GetConcaveHullAs3DVectors(around, HelpConcavity, HelpScaleFactor, z: -1);
    }

    /// <summary>
    /// Sine for x and cosine for y start at the top and go clockwise: step 0 is (0, 1.3) and step 2
    /// is (1.6, 0).
    /// </summary>
    private static Vector3 AroundCreature(float angle) => new(MathF.Sin(angle) * HelpRadii.X, MathF.Cos(angle) * HelpRadii.Y, 0);

    private void FillEmptyPositions(List<int> free)
    {
        // The monster takes its place before the others, so that it is sure to get one. With 3
        // wanted creatures, 10 places are free: one for it and nine for the rest.
        var lair = free.GetRandom();
        free.Remove(lair);
        CreateCreature(_config.MonsterObjectIndex, lair);
        AnimateMonster(_config.RespawnReactionAnimation);

        // The kinds are dealt in turn, so their numbers differ by one at most. The list must not
        // be empty, so a game that wants all of a kind needs at least two kinds on the board.
        var kinds = GetOtherObjectIndices();
        foreach (var (count, place) in free.Index())
            CreateCreature(kinds[count % kinds.Count], place);
    }

    private List<int> GetOtherObjectIndices()
    {
        var others = Enumerable.Range(0, _config.GetCreatureDataLength())
            .GetRandomSubSet(_target.NumberOfDifferentObjectTypes - 1, except: [_target.ObjectIndex]);
        // When a number is asked for, the wanted kind also stands outside the group, so that
        // counting matters. When all are wanted, a stray one would make the group incomplete.
        return WantsAll ? others : [_target.ObjectIndex, .. others];
    }

    /// <summary>
    /// The kind's number as text is the key under which a catch is later grouped. The whole wanted
    /// kind gets full-size colliders, also outside the group.
    /// </summary>
    private void CreateCreature(int kind, int place) => _creatures.CreateSelectable(
        new SelectionDto($"{kind}", place), kind, _positions[place], kind == _target.ObjectIndex ? 1 : _config.ColliderSizeOfNonTargets);

    private void SpreadOut()
    {
        // An instant jump to the middle, from where the creatures run out. The monster stays where
        // it appears, and the move below leads it to the place it already has.
        _creatures.MoveAllSelectablesToPosition(Vector3.Zero, except: Monster, duration: 0, transition: false);
        _effects.PlayEffectAudioClip(Sfx.Generic.ChaosMonsterEnter);
        foreach (var creature in _creatures.GetModelsExcept(null))
            creature.TransitionToPosition(
                _positions[creature.SelectionDto.PositionIndex], _config.MoveToPositionDuration, shouldTransition: true);
    }

    private void UpdateInformationBox()
    {
        var creature = _config.GetCreatureSprite(_target.ObjectIndex);
        Sprite?[] pictures = WantsAll ? [creature] : [_numbers.NumberSpritesSprites[_target.ObjectQuantity], creature];
        // The slots are numbered before missing pictures are dropped, so a creature stays in slot
        // 1 even if its number has no picture.
        foreach (var (slot, picture) in pictures.Index().Where(entry => entry.Item is not null))
            _informationBox.SetImage(new ImageDto(picture, slot));

        if (_config.HasInformationBoxText)
            _informationBox.SetText(_config.GetCreatureName(_target.ObjectIndex, _target.ObjectQuantity));

        _informationBox.MoveToView(_config.MoveToPositionDuration);
    }

    private void RaiseDust() =>
        _particles.PlayParticleEffect(ParticleEffectName.Dust, Vector3.Zero, new Vector3(_config.DustParticleSizeMultiplier));
}

using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E9.MusicGarden;

/// <summary>One column of the garden: a time step, with a bed for each voice.</summary>
public readonly record struct MusicGardenCellColumn<T>(T[] Rows);

/// <summary>
/// The music garden: beds in columns (time steps) and rows (voices). While the music plays, the bee walks from column to column at the
/// feeling's tempo and every flower in its column sounds its row's note; a full pass with enough flowers sounding makes the friend feel
/// the music a little more. Each step is timed from the pass's start in real time, so the beat neither drifts nor slows with the game.
/// </summary>
public sealed class MusicGardenGrid : Behaviour
{
    private CancellationTokenSource? _playMusicCts;

    public required MusicGardenController GameController { get; set; }

    public required MusicGardenCellColumn<MusicGardenCell>[] Cells { get; set; }

    public required SceneObject Bee { get; set; }

    /// <summary>Where the bee stands over each column.</summary>
    public required Transform[] BeeSnappingPoints { get; set; }

    public DistinctAsyncReactiveProperty<int> FlowerCount { get; private set; } = new(0);

    public AudioService? AudioService { get; private set; }

    /// <summary>The column that the bee is over, while the music plays.</summary>
    public int? PlayingColumn { get; private set; }

    public IEnumerable<MusicGardenCell> AllCells => Cells.SelectMany(column => column.Rows);

    public void Initialize(AudioService audioService)
    {
        AudioService = audioService;
        foreach (var (column, cells) in Cells.Index())
        {
            foreach (var (row, cell) in cells.Rows.Index())
                cell.Initialize(GameController, this, column, row);
        }

        Bee.SetActive(false);
        _playMusicCts?.Cancel();
        _playMusicCts = CancellationTokenSource.CreateLinkedTokenSource(Lifetime);
        FlowerCount.Dispose();
        FlowerCount = new DistinctAsyncReactiveProperty<int>(0);
    }

    public void ToggleMusic(bool on)
    {
        if (on)
        {
            Bee.SetActive(true);
            PlayMusicAsync(_playMusicCts!.Token).Forget();
            return;
        }

        Bee.SetActive(false);
        _playMusicCts?.Cancel();
        _playMusicCts = CancellationTokenSource.CreateLinkedTokenSource(Lifetime);
        PlayingColumn = null;
        foreach (var cell in AllCells)
            cell.TogglePlayingSprite(false);
    }

    /// <summary>Among the free beds, the nearest to the place; the later one of two as near. None when every bed is planted.</summary>
    public MusicGardenCell? GetClosestCell(Vector3 position)
    {
        MusicGardenCell? closest = null;
        var nearest = float.MaxValue;
        foreach (var cell in AllCells.Where(cell => !cell.IsPlanted))
        {
            var distance = Vector3.Distance(cell.Transform.Position, position);
            if (distance <= nearest)
                (closest, nearest) = (cell, distance);
        }

        return closest;
    }

    public MusicGardenCell GetRandomCell()
    {
        var column = Rng.Pick(Cells);
        return Rng.Pick(column.Rows);
    }

    public MusicGardenFlower? GetRandomFlower()
    {
        var planted = AllCells.Where(cell => cell.IsPlanted).ToList();
        return planted.Count == 0 ? null : Rng.Pick(planted).Flower;
    }

    public async Task PlayMusicAsync(CancellationToken token)
    {
        while (!token.IsCancellationRequested)
        {
            var sounding = 0;
            var start = Time.UnscaledElapsed;
            for (var i = 0; i < Cells.Length; i++)
            {
                PlayingColumn = i;
                Bee.Transform.Position = BeeSnappingPoints[i].Position;
                foreach (var cell in Cells[i].Rows)
                {
                    cell.TogglePlayingSprite(true);
                    if (!cell.IsPlanted)
                        continue;

                    sounding++;
                    cell.PlayMusic();
                }

                foreach (var cell in Cells[(i + Cells.Length - 1) % Cells.Length].Rows)
                    cell.TogglePlayingSprite(false);

                var beat = 60.0 / GameController.CurrentMusicGardenFeelingData.BeatPerMinute;
                await Wait.RealSeconds(start + (i + 1) * beat - Time.UnscaledElapsed, token);
            }

            if (sounding >= GameController.CurrentMusicGardenFeelingData.FlowerCountToProgress)
                GameController.Helper.IncreaseProgress();
        }
    }

    protected override void OnDestroy()
    {
        _playMusicCts?.Cancel();
        FlowerCount.Dispose();
    }
}

using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E10.NumberCrush;

/// <summary>A tower of stickers that grows by as many stickers as the child has just crushed, one after another.</summary>
public sealed class StickerTowerController : BaseBehaviour
{
    private const float PopSeconds = 0.3f;

    private readonly List<SceneObject> _remaining = [];
    private int _nextStickerCount;

    public int StickerMultiplier { get; set; } = 1;

    /// <summary>Seconds between two stickers at a multiplier of one.</summary>
    public float StickerDelay { get; set; } = 0.25f;

    /// <summary>Inactive stickers in the order they are stuck on.</summary>
    public required IReadOnlyList<SceneObject> Stickers { get; set; }

    /// <summary>The sound of a sticker landing on the tower.</summary>
    public AudioPlayer? DropSound { get; set; }

    public int StuckStickers => Stickers.Count - _remaining.Count;

    public void UpdateNextStickerCount(int count) => _nextStickerCount = count * StickerMultiplier;

    public void SetStickerMultiplier(int multiplier) => StickerMultiplier = multiplier;

    public void DropStickers() => DropStickers(Lifetime).Forget();

    public async Task DropStickers(CancellationToken token)
    {
        while (_nextStickerCount-- > 0 && _remaining.Count > 0)
        {
            await Wait.Seconds(StickerDelay / StickerMultiplier, token);
            var sticker = _remaining[0];
            _remaining.RemoveAt(0);
            Stick(sticker);
        }

        _nextStickerCount = Math.Max(0, _nextStickerCount);
    }

    private void Stick(SceneObject sticker)
    {
        sticker.SetActive(true);
        sticker.Transform.LocalScale = new Vector3(0.2f);
        sticker.Transform.TweenScale(Vector3.One, PopSeconds).WithEase(Easing.OutBack);
        DropSound?.PlayRandomAudio();
    }

    protected override void OnCreate() => _remaining.AddRange(Stickers);
}

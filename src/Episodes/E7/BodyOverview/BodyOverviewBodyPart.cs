using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E7.BodyOverview;

/// <summary>
/// A part of the body that tells a fact when it is tapped, and may hide an item, which then appears where it was tapped. It only
/// reacts and reports; the game decides what a tap means. While it is disabled, taps are ignored.
/// </summary>
public sealed class BodyOverviewBodyPart : Behaviour
{
    private int _audioClipIndex;

    public enum FactPlayMethod
    {
        AudioPlayer,
        BodyPartCycle,
    }

    public FactPlayMethod PlayMethod { get; set; }

    /// <summary>The facts, told in order, again from the first after the last.</summary>
    public AudioPlayer? AudioPlayer { get; set; }

    public BodyOverviewBodyPartCycle? BodyPartCycle { get; set; }

    public required BodyOverviewBodyPartArea[] Areas { get; set; }

    public bool CanHideItem { get; set; }

    public EngineEvent<BodyOverviewBodyPartArea> OnTapped { get; } = new();

    public SceneObject? Item { get; private set; }

    public bool PickingItem { get; set; }

    public bool HasItemHidden => Item is not null;

    public void HideItem(SceneObject item)
    {
        Item = item;
        item.SetActive(false);
        item.Transform.SetParent(Transform, keepWorldPlacement: false);
    }

    public async Task PeekItem(CancellationToken token)
    {
        if (Item is not { } item)
            return;

        item.SetActive(true);
        await Rng.Pick(Areas).RevealItem(item, token);
        if (Item == item && !PickingItem && !token.IsCancellationRequested)
            HideItem(item);
    }

    public async Task PlayFact(BodyOverviewBodyPartArea clickedArea, CancellationToken token)
    {
        clickedArea.PlayClickVfx();
        await PlayFact(token);
    }

    public async Task PlayFactAndRevealItem(BodyOverviewBodyPartArea clickedArea, CancellationToken token)
    {
        await PlayFact(token);
        await clickedArea.RevealItem(Item!, token);
        Item = null;
        PickingItem = false;
    }

    public Task PlayFact(CancellationToken token) => PlayMethod switch
    {
        FactPlayMethod.AudioPlayer => PlayNextFact(token),
        FactPlayMethod.BodyPartCycle => PlayFactFromCycle(token),
        _ => throw new ArgumentOutOfRangeException(nameof(PlayMethod), PlayMethod, "No way to tell a fact."),
    };

    public async Task PlayNextFact(CancellationToken token)
    {
        if (AudioPlayer is not { } facts || facts.AudioClipsCount == 0)
            return;

        await facts.PlayAudioByIndexAsync(_audioClipIndex, token);
        _audioClipIndex = (_audioClipIndex + 1) % facts.AudioClipsCount;
    }

    public Task PlayFactFromCycle(CancellationToken token) => BodyPartCycle?.PlayFactAndCycle(token) ?? Task.CompletedTask;

    protected override void OnCreate()
    {
        foreach (var area in Areas)
            area.OnTapped.AddListener(() => HandleTap(area), Lifetime);
    }

    private void HandleTap(BodyOverviewBodyPartArea area)
    {
        if (!Enabled)
            return;

        OnTapped.Invoke(area);
        Log.Info($"{Name} was tapped.", this);
    }
}

namespace Korvani.Episodes.MiniGames.Cave;

/// <summary>What a cave game puts into its rounds, what it says, and which two things belong together.</summary>
public abstract class CaveGameConfig : DataAsset
{
    public abstract IReadOnlyList<CaveGameItemData> Data { get; }

    /// <summary>The task, before anything is picked up.</summary>
    public abstract AudioClip StartAudio { get; }

    public abstract AudioClip EndOfRoundAudio { get; }

    public abstract AudioClip EndOfGameAudio { get; }

    public abstract AudioClip MultipleMistakeHintAudio { get; }

    /// <summary>The things of one round, one for each place of the map.</summary>
    public abstract IReadOnlyList<CaveGameItemData> GetData();

    /// <summary>Said when the first thing of a pair has been picked up.</summary>
    public abstract IReadOnlyList<AudioClip> OnMatchAudio(CaveGameItemData data);

    /// <summary>What to look for next, once the thing is carried.</summary>
    public abstract AudioClip AfterMatchAudio(CaveGameItemData data);

    public abstract IReadOnlyList<AudioClip> GetItemAudio(CaveGameItemData data);

    public abstract IReadOnlyList<AudioClip> GetTapOnCreatureAudio(CaveGameItemData data);

    public abstract bool AreItemsMatching(CaveItem item1, CaveItem item2);

    public abstract bool AreItemsDataMatching(CaveGameItemData data1, CaveGameItemData data2);

    public abstract IReadOnlyList<AudioClip> TutorialEndAudioClips(CaveGameItemData data);
}

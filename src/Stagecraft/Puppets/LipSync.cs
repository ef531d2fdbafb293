namespace Korvani.Stagecraft.Puppets;

/// <summary>Keeps the animator beside it speaking exactly while a line in a certain voice is heard, whoever plays it.</summary>
public sealed class LipSync : Behaviour
{
    private Func<AudioClip, bool> _isOwnLine = null!;
    private Animator _animator = null!;

    public required Voice Voice { get; set; }

    protected override void OnCreate()
    {
        _animator = Require<Animator>();
        _isOwnLine = clip => clip is Line line && line.Voice == Voice;
    }

    protected override void OnUpdate() => _animator.SetBool(PuppetMoves.Speaking, AudioSource.IsAnyPlaying(_isOwnLine));
}

namespace Korvani.Stagecraft.Puppets;

/// <summary>Keeps the animator beside it speaking exactly while a line in a certain voice is heard, whoever plays it.</summary>
public sealed class LipSync : Behaviour
{
    private Func<AudioClip, bool> _isOwnLine = null!;
    private Animator _animator = null!;

    // A scene holds many puppets, and mostly one of them speaks: one found silent stays so until a play begins or resumes, or another
    // sets the animator's parameters, so it is asked again only then. The plays counted and the animator's changes when it fell silent.
    private (int Starts, int Changes)? _silentSince;

    public required Voice Voice
    {
        get;
        set => (field, _silentSince) = (value, null);
    }

    protected override void OnCreate()
    {
        _animator = Require<Animator>();
        _isOwnLine = clip => clip is Line line && line.Voice == Voice;
    }

    protected override void OnUpdate()
    {
        if (_silentSince == (AudioSource.Starts, _animator.ValueChanges))
            return;

        var isSpeaking = AudioSource.IsAnyPlaying(_isOwnLine);
        _animator.SetBool(PuppetMoves.Speaking, isSpeaking);
        _silentSince = isSpeaking ? null : (AudioSource.Starts, _animator.ValueChanges);
    }
}

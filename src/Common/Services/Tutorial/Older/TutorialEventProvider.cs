namespace Korvani.Common.Services.Tutorial.Older;

/// <summary>Through this a game tells its <see cref="TutorialModel"/> what the child has done.</summary>
public sealed class TutorialEventProvider(CancellationToken lifetime)
{
    private readonly EventStream<string> _tutorialEvent = new EventStream<string>().AddTo(lifetime);

    public Observable<string> TutorialEvent => _tutorialEvent;

    public void OnTutorialEvent(string name) => _tutorialEvent.OnNext(name);
}

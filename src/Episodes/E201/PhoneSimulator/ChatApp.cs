namespace Korvani.Episodes.E201.PhoneSimulator;

/// <summary>A message in the chat: the emoji it shows.</summary>
public sealed class ChatMessage : Component
{
    public required SpriteRenderer Emoji { get; set; }

    /// <summary>How wide the emoji shows, whatever the size of its picture.</summary>
    public float EmojiWidth { get; set; } = 0.7f;

    public void Show(Sprite? emoji)
    {
        Emoji.Sprite = emoji;
        if (emoji is { Size.X: > 0 } shown)
            Emoji.Transform.LocalScale = new Vector3(EmojiWidth / shown.Size.X, EmojiWidth / shown.Size.X, 1);
    }
}

/// <summary>
/// The chat app: the child sends the emoji it has chosen, and now and then the other side answers with one of its own. The newest
/// messages show at the bottom; the oldest goes once there are too many.
/// </summary>
public sealed class ChatApp : BaseBehaviour
{
    private readonly List<SceneObject> _chatMessages = [];

    public required ChatMessage ChatMessagePrefab { get; set; }

    public required ChatMessage ChatAnswerPrefab { get; set; }

    /// <summary>The chat's content area, the parent of the messages.</summary>
    public required Transform ContentTargegt { get; set; }

    /// <summary>The emoji the child has chosen to send.</summary>
    public required SpriteRenderer CurrentEmoji { get; set; }

    public required IReadOnlyList<Sprite> PossibleAnswers { get; set; }

    public required ChatScroll ScrollRect { get; set; }

    public float AnswerDelay { get; set; } = 1.3f;

    public int MaxMessages { get; set; } = 10;

    public IReadOnlyList<SceneObject> ChatMessages => _chatMessages;

    public EngineEvent OnAnswered { get; } = new();

    public void PressedSend()
    {
        AddMessage(CurrentEmoji.Sprite, isAnswer: false);
        if (Rng.Value < 0.5f)
            ScheduleAnswer();
    }

    protected override void OnStart() => ScheduleAnswer();

    private void ScheduleAnswer() => Wait.Then(AnswerDelay, () =>
    {
        AddMessage(PossibleAnswers.GetRandom(), isAnswer: true);
        OnAnswered.Invoke();
    }, Lifetime);

    private void AddMessage(Sprite? emoji, bool isAnswer)
    {
        if (_chatMessages.Count >= MaxMessages)
        {
            _chatMessages[0].Destroy();
            _chatMessages.RemoveAt(0);
        }

        var message = InstantiateWithInstaller(isAnswer ? ChatAnswerPrefab : ChatMessagePrefab, ContentTargegt);
        message.SceneObject.SetActive(true);
        message.Show(emoji);
        _chatMessages.Add(message.SceneObject);
        ScrollRect.Rebuild(_chatMessages);
        ScrollRect.VerticalNormalizedPosition = 0;
    }
}

/// <summary>Lays the chat's messages out one under another, the newest at the bottom, and shows the part of
/// them it is scrolled to.</summary>
public sealed class ChatScroll : Component
{
    public float Spacing { get; set; } = 1.1f;

    /// <summary>0 shows the newest messages at the bottom of the chat.</summary>
    public float VerticalNormalizedPosition { get; set; }

    public void Rebuild(IReadOnlyList<SceneObject> messages)
    {
        foreach (var (index, message) in messages.Index())
            message.Transform.LocalPosition = message.Transform.LocalPosition with { Y = (messages.Count - 1 - index) * Spacing };
    }
}

namespace Brightport.Game.Ui;

/// <summary>The feed of short coloured messages. They queue, and appear one at a time on game time.</summary>
public sealed class InGameLogManager : Component
{
    public Label TextSample = null!;
    public SceneObject InGameLogPanel = null!;

    /// <summary>Where a new line appears. While it is inactive, messages wait.</summary>
    public Box StartTextPosition = null!;

    /// <summary>The count of lines at which the oldest goes, so one fewer stay on screen.</summary>
    public int MaxMessageCount = 4;

    /// <summary>The least seconds between two lines.</summary>
    public float StartedShowTime = 0.6f;
    public float MessageLifeTime = 3;

    private readonly Dictionary<MessageType, Phrase> messagePresets = Enum.GetValues<MessageType>()
        .ToDictionary(type => type, type => MessagePreset.Of(type).Format);
    private readonly Dictionary<MessageType, Color> colorPresets = Enum.GetValues<MessageType>()
        .ToDictionary(type => type, type => MessagePreset.Of(type).Color);
    private readonly Queue<(string Text, Color Color)> messageStack = [];
    private readonly Queue<(Label Line, float EndsAt)> showedMessage = [];
    private float lastMessageShowedTime;

    public static InGameLogManager Instance => Sole<InGameLogManager>.Located;

    public bool LogFree => Clock.Time > lastMessageShowedTime + StartedShowTime;

    public void RegisterNewMessage(MessageType type, string specificString)
    {
        messageStack.Enqueue((messagePresets[type].With(specificString), colorPresets[type]));
    }

    protected override void OnCreate() => Sole<InGameLogManager>.Replace(this);

    protected override void OnFrame()
    {
        if (
            StartTextPosition.Object.IsActive
            && LogFree
            && !GameplayUtils.OnPause
            && messageStack.TryDequeue(out var message)
        )
            Show(message.Text, message.Color);
        while (
            showedMessage.TryPeek(out var oldest)
            && (showedMessage.Count >= MaxMessageCount || Clock.Time >= oldest.EndsAt)
        )
            PoolManager.Instance.ReturnToPool(showedMessage.Dequeue().Line);
    }

    private void Show(string text, Color color)
    {
        var line = PoolManager.Instance.GetFromPool(TextSample);
        line.Object.SetParent(InGameLogPanel, keepWorldPose: false);
        line.Object.LocalScale = Vector3.One;
        (line.Text, line.Color, line.Box.Offset) = (text, color, StartTextPosition.Offset);
        showedMessage.Enqueue((line, Clock.Time + MessageLifeTime));
        lastMessageShowedTime = Clock.Time;
    }
}

namespace Brightport.Game.Ui;

/// <summary>Rolls the credits, and after them the names of all the music, for as long as it shows.</summary>
public sealed class CreditsManager : Component
{
    private const float WaitTimeAfterFinishedLines = 3;
    private const float FaintestAlpha = 0.1f;

    private static readonly Phrase MusicHeading = ("Used music:", "所用音乐：");

    public List<Phrase> CreditsLines = [];

    /// <summary>Units of layout in the time of one physics step, whatever the frame rate.</summary>
    public float ScrollSpeed = 1.5f;
    public Label TextSample = null!;
    public Box StartTextPosition = null!;
    public Box EndTextPosition = null!;
    public SceneObject CreditsPanel = null!;
    public RadioManager? RadioManagerPrefub;

    /// <summary>The visible lines, oldest first, with the game time at which each came.</summary>
    private readonly List<(Label Line, float Born)> lines = [];
    private Label? lastInitedText;
    private int currentLineIndex;
    private float waitTimer;

    /// <summary>Seconds that a line takes from the start to the end, by which time it has faded out.</summary>
    private float textLifeTime;

    protected override void OnCreate()
    {
        CreditsLines.AddRange([" ", MusicHeading, .. MusicNames(), " "]);
        var way = Vector2.Distance(StartTextPosition.Offset, EndTextPosition.Offset);
        textLifeTime = way / (ScrollSpeed / Clock.StepLength);
    }

    protected override void OnEnable()
    {
        (lastInitedText, currentLineIndex, waitTimer) = (null, 0, 0);
        AddLine();
    }

    protected override void OnFrame()
    {
        if (waitTimer > 0)
            waitTimer -= Clock.Delta;
        else if (lastInitedText is null || Risen(lastInitedText) > TextSample.Box.Size.Y)
            AddLine();

        foreach (var (line, born) in lines)
        {
            line.Box.Offset += Vector2.UnitY * (ScrollSpeed / Clock.StepLength * Clock.Delta);
            line.FadeTo(Scalar.Clamp01(1 - (Clock.Time - born) / textLifeTime));
        }
        if (lines is [({ Opacity: < FaintestAlpha } oldest, _), ..])
        {
            oldest.Object.Destroy();
            lines.RemoveAt(0);
        }
    }

    protected override void OnDisable()
    {
        foreach (var (line, _) in lines)
            line.Object.Destroy();
        lines.Clear();
    }

    private IEnumerable<Phrase> MusicNames()
    {
        var music = Sole<BackgroundMusic>.Found;
        SoundClip?[] clips =
        [
            music?.GetAudioSource().Clip,
            .. music?.Clips ?? [],
            .. RadioManagerPrefub?.Stations.SelectMany(station => station.AudioClips) ?? [],
        ];
        return clips.OfType<SoundClip>().Select(clip => (Phrase)clip.Name).Distinct();
    }

    private float Risen(Label line) => line.Box.Offset.Y - StartTextPosition.Offset.Y;

    private void AddLine()
    {
        var line = TextSample.CopyObject(CreditsPanel);
        line.Object.SetActive(true);
        (line.Text, line.Box.Offset) = (CreditsLines[currentLineIndex], StartTextPosition.Offset);
        lines.Add((line, Clock.Time));
        lastInitedText = line;
        if (++currentLineIndex == CreditsLines.Count)
            (currentLineIndex, waitTimer) = (0, WaitTimeAfterFinishedLines);
    }
}

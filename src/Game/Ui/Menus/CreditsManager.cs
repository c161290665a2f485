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

    private readonly List<Label> lines = [];
    private int currentLineIndex;
    private float waitTimer;

    protected override void OnCreate() => CreditsLines.AddRange([" ", MusicHeading, .. MusicNames(), " "]);

    protected override void OnEnable()
    {
        (currentLineIndex, waitTimer) = (0, 0);
        AddLine();
    }

    protected override void OnFrame()
    {
        if (waitTimer > 0)
            waitTimer -= Clock.Delta;
        else if (lines.Count == 0 || Risen(lines[^1]) > TextSample.Box.Size.Y)
            AddLine();

        var way = Vector2.Distance(StartTextPosition.Offset, EndTextPosition.Offset);
        foreach (var line in lines)
        {
            line.Box.Offset += Vector2.UnitY * (ScrollSpeed / Clock.StepLength * Clock.Delta);
            line.FadeTo(Scalar.Clamp01(1 - Risen(line) / way));
        }
        if (lines is [{ Opacity: < FaintestAlpha } oldest, ..])
        {
            oldest.Object.Destroy();
            lines.RemoveAt(0);
        }
    }

    protected override void OnDisable()
    {
        foreach (var line in lines)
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
        lines.Add(line);
        if (++currentLineIndex == CreditsLines.Count)
            (currentLineIndex, waitTimer) = (0, WaitTimeAfterFinishedLines);
    }
}

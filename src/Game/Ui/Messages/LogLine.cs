namespace Brightport.Game.Ui;

/// <summary>A line of the message feed: it fades in, drifts out of the next one's way and fades out.</summary>
public sealed class LogLine : Widget, IInitable
{
    private const float FadeInSeconds = 0.15f;
    private const float FadeOutSeconds = 0.6f;

    /// <summary>Units of layout per second.</summary>
    public Vector2 Drift = new(0, 70);
    public float LifeTime = 3;

    private float age;

    public void Init()
    {
        age = 0;
        Require<Label>().FadeTo(0);
    }

    public void DeInit() { }

    protected override void OnFrame()
    {
        age += Clock.Delta;
        Box.Offset += Drift * Clock.Delta;
        Require<Label>().FadeTo(Scalar.Clamp01(MathF.Min(age / FadeInSeconds, (LifeTime - age) / FadeOutSeconds)));
    }
}

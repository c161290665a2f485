namespace Brightport.Engine.Interface;

/// <summary>Something that is drawn in its box.</summary>
public abstract class Drawable : Widget
{
    private (float From, float To, float Start, float Seconds) fade = (1, 1, 0, 0);

    public Color Color = Color.White;

    /// <summary>Whether the pointer hits its box, drawn there or not.</summary>
    public bool BlocksPointer;

    /// <summary>The state of <see cref="FadeTo"/>, which multiplies the colour's own alpha.</summary>
    public float Opacity =>
        fade.Seconds > 0 ? Scalar.Blend(fade.From, fade.To, (Clock.RealTime - fade.Start) / fade.Seconds) : fade.To;

    /// <summary>Runs in real time; with no seconds, at once.</summary>
    public void FadeTo(float opacity, float seconds = 0) => fade = (Opacity, opacity, Clock.RealTime, seconds);

    protected internal abstract void Draw(Painter painter);

    /// <summary>Draws it as it would look with another sprite or text, where it has one of them.</summary>
    internal virtual void Rehearse(Painter painter, object? look) => Draw(painter);
}

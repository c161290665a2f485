namespace Brightport.Game.Ui;

/// <summary>A ring that keeps spreading from its object and fading, in real time.</summary>
public sealed class CircleHighlight : Component
{
    public SpriteView m_Renderer = null!;

    /// <summary>The ring takes this one's colour, and hides with it.</summary>
    public SpriteView? m_ControlSpriteRender;

    /// <summary>Pulses per second.</summary>
    public float m_Speed = 1;

    /// <summary>The ring's width as it fades out, in the object's units.</summary>
    public float Reach = 2.6f;

    protected override void OnAfterFrame()
    {
        var progress = Scalar.Wrap(Clock.RealTime * m_Speed, 1);
        m_Renderer.Overrides.Set(MaterialProperties.Progress, progress);
        m_Renderer.Size = new Vector2(Reach * progress);
        m_Renderer.Color = m_Renderer.Color with { A = 1 - progress };
        if (!m_ControlSpriteRender.Exists())
            return;
        m_Renderer.Overrides.Set(MaterialProperties.MainColor, m_ControlSpriteRender.Color);
        m_Renderer.Enabled = m_ControlSpriteRender.Enabled;
    }
}

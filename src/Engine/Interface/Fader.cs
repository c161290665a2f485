namespace Brightport.Engine.Interface;

/// <summary>Opacity and responsiveness for an object and all below it. At no opacity the pointer passes through.</summary>
public class Fader : Component
{
    public float Opacity = 1;

    /// <summary>When off, the controls below are disabled.</summary>
    public bool Interactable = true;

    public bool BlocksPointer = true;

    internal virtual bool LetsPointerThrough => !BlocksPointer || Opacity <= 0;
}

using Brightport.Engine.Interface;

namespace Brightport.Content.Screens;

/// <summary>
/// Shows the cap of the key that works a control only while the control can be used: a greyed-out control does not
/// answer its key, so it does not show one. A key that works only at times shows only then.
/// </summary>
internal sealed class KeyCapShown : Widget
{
    public required Control Control;
    public required SceneObject Cap;

    /// <summary>Whether the key works the control at present, however usable the control is.</summary>
    public Func<bool> Works = () => true;

    protected override void Arrange()
    {
        var shown = Control.IsUsable && Works();
        if (Cap.IsActive != shown)
            Cap.SetActive(shown);
    }
}

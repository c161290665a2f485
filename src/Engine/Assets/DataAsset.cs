namespace Brightport.Engine.Assets;

/// <summary>An asset with behaviour: enabled when the <see cref="Library"/> first hands it out, disabled at the end of the run.</summary>
public abstract class DataAsset : Asset
{
    protected internal virtual void OnEnable() { }

    protected internal virtual void OnDisable() { }
}

namespace Brightport.Engine.Input;

/// <summary>One control's registration of a named axis, from <see cref="VirtualInput.Register"/>.</summary>
public sealed class VirtualAxis
{
    private readonly List<VirtualAxis> namesakes;

    internal VirtualAxis(List<VirtualAxis> namesakes)
    {
        this.namesakes = namesakes;
        namesakes.Add(this);
    }

    public float Value { get; set; }

    /// <summary>Ends this registration and leaves others of the same name alone.</summary>
    public void Remove() => namesakes.Remove(this);
}

namespace Brightport.Engine.Assets;

/// <summary>Marks data that the copies of a template share instead of each getting its own.</summary>
public interface IShared;

/// <summary>A named piece of content (a mesh, a clip, a table) that lives outside scenes.</summary>
public abstract class Asset : IShared
{
    public string Name { get; set; } = "";

    public override string ToString() => Name.Length > 0 ? Name : GetType().Name;
}

public sealed class TextAsset(string text) : Asset
{
    public string Text { get; } = text;
}

namespace Brightport.Engine.Storage;

/// <summary>A write that was not tried, because what lies at the path would make it fail or do harm.</summary>
internal sealed class SaveRefusal(SaveTrouble trouble) : IOException(trouble.ToString())
{
    public SaveTrouble Trouble { get; } = trouble;
}

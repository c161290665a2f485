namespace Brightport.Tests;

/// <summary>An engine test with a folder of its own on the disk, deleted afterwards.</summary>
public abstract class FolderTest : EngineTest
{
    protected string Folder { get; } = Directory.CreateTempSubdirectory("brightport-").FullName;

    public override void Dispose()
    {
        base.Dispose();
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
    }
}

namespace Brightport.Tools;

public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("brightport-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}

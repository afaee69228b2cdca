namespace Marrowgate.Bench;

/// <summary>A data folder for one measurement, which keeps it away from the player's own save.</summary>
internal sealed class ScratchFolder : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("marrowgate-bench");

    public string Path => folder.FullName;

    public void Dispose() => folder.Delete(recursive: true);
}

/*
 * Runs the desktop game on the data folder until it ends.
 */
namespace Marrowgate.Desktop;

internal static class Program
{
    private static void Main() => DesktopHost.Run(DataFolder.Path);
}

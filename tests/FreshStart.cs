using System.Runtime.CompilerServices;

namespace Marrowgate.Tests;

/// <summary>
/// Some tests use the game's statics without a game: a balance table read through the progress store is then kept. Were
/// that noted as the first value, every later game would share it, with whatever its tests had changed in it.
/// </summary>
internal static class FreshStart
{
    [ModuleInitializer]
    internal static void NoteStaticsFirst() => HeadlessHost.NoteFreshStatics();
}

// Saves into a folder without pause, for the test that kills it. Each frame sets every key to the frame's number.
// It prints that number once the first save is on disk, and stops by itself should the test never come back.
var (folder, keys) = (args[0], args[1..]);
var store = new FileStore(folder);
Preferences.Open(store);

var firstFrame = Preferences.GetInt(keys[0]) + 1;
var deadline = Environment.TickCount64 + 30_000;
for (var frame = firstFrame; Environment.TickCount64 < deadline; frame++)
{
    foreach (var key in keys)
    {
        Preferences.SetInt(key, frame);
        Preferences.Save();
    }

    Preferences.EndFrame();
    if (frame == firstFrame)
    {
        store.Flush();
        Console.WriteLine(frame);
    }

    Thread.Yield();
}

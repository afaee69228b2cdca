/*
 * Checks that saved values survive restarts, crashes, damaged files, competing copies of the game
 * and unwritable folders. Preferences is static and works on whichever store was opened last;
 * Restart closes it and opens a new FileStore on the same folder, so values must come back from
 * disk. Other tests use FileStore directly, where Write hands over changes and Flush puts them on
 * disk. The last test kills a separate process in the middle of its work.
 */
using System.Diagnostics;

namespace Marrowgate.Tests.Platform;

public sealed class PreferencesTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public void Dispose()
    {
        // Static values would leak into the next test unless cleared. The folder goes last, after
        // the store that writes into it has been closed.
        Preferences.Close();
        Preferences.DeleteAll();
        folder.Dispose();
    }

    [Fact]
    public void ValuesSurviveARestartAndKeepTheirTypes()
    {
        // Used as key and value alike: the blank, equals sign, percent sequence and line breaks
        // could all be taken for syntax in a text file.
        const string awkward = " Zoë = 100%41\r\nchecksum 0\n";
        Restart();
        Preferences.SetInt("Coins", -7);
        Preferences.SetFloat("Bonus", 0.1f + 0.2f);
        Preferences.SetString(awkward, awkward);
        Preferences.SetInt("Stage", 3);
        Restart();
        // "Stage" has already reached the disk, so its removal must be saved too and not just
        // forgotten in memory.
        Preferences.DeleteKey("Stage");
        Restart();

        Assert.Equal(-7, Preferences.GetInt("Coins"));
        Assert.Equal(0.1f + 0.2f, Preferences.GetFloat("Bonus"));
        Assert.Equal(awkward, Preferences.GetString(awkward));
        Assert.False(Preferences.HasKey("Stage"));
        // A value of another type counts as missing: the stored float is not converted, and the
        // default is returned.
        Assert.Equal(5, Preferences.GetInt("Bonus", 5));
        Assert.Equal("none", Preferences.GetString("Coins", "none"));

        Preferences.DeleteAll();
        // The same value as before DeleteAll must still be written, although it equals what the
        // file last held.
        Preferences.SetInt("Coins", -7);
        Restart();
        Assert.Equal(["Coins"], new FileStore(folder.Path).Load().Keys);
    }

    [Fact]
    public void ACrashKeepsWholeSavedFramesAndNothingLater()
    {
        var store = new MemoryStore();
        Preferences.Open(store);
        Preferences.SetInt("Coins", 10);
        Preferences.Save();
        // Set after Save but within the same frame, so it is stored along with it. The 99 belongs
        // to a later frame without a Save and is lost.
        Preferences.SetInt("Stapler", 1);
        Preferences.EndFrame();
        Preferences.SetInt("Coins", 99);
        Preferences.EndFrame();

        // Opening again without Close plays the crash.
        Preferences.Open(store);

        Assert.Equal((10, 1), (Preferences.GetInt("Coins"), Preferences.GetInt("Stapler")));
    }

    [Theory]
    [InlineData("truncated")]
    [InlineData("empty")]
    [InlineData("zero-filled")]
    [InlineData("garbled")]
    public void ADamagedSaveIsSetAsideAndThePreviousOneLoads(string damage)
    {
        // Two sessions leave two generations: 222 in the current save and 111 in the one before
        // it.
        foreach (var coins in new[] { 111, 222 })
        {
            Restart();
            Preferences.SetInt("Coins", coins);
        }

        Preferences.Close();
        var text = File.ReadAllText(folder["save.txt"]);
        // The cases range from a missing body to a file that still looks well formed but has a
        // changed digit, which only a check of the content can reveal.
        var damaged = damage switch
        {
            "truncated" => text[..(text.IndexOf('\n') + 1)],
            "empty" => "",
            "zero-filled" => new string('\0', text.Length),
            _ => text.Replace("222", "922"),
        };
        File.WriteAllText(folder["save.txt"], damaged);
        // The first name is taken, so the damaged file must move to number 2 without overwriting
        // older evidence.
        File.WriteAllText(folder["save.damaged-1.txt"], "an earlier accident");

        Restart();
        Assert.Equal(111, Preferences.GetInt("Coins"));
        // Saving must go on working from the recovered values, not just loading.
        Preferences.SetInt("Stage", 2);
        Restart();

        Assert.Equal((111, 2), (Preferences.GetInt("Coins"), Preferences.GetInt("Stage")));
        Assert.Equal("an earlier accident", File.ReadAllText(folder["save.damaged-1.txt"]));
        Assert.Equal(damaged, File.ReadAllText(folder["save.damaged-2.txt"]));
    }

    [Fact]
    public void TwoCopiesOfTheGameKeepEachOthersKeys()
    {
        Parallel.ForEach(["left", "right"], copy =>
        {
            var store = new FileStore(folder.Path);
            store.Load();
            for (var i = 0; i < 15; i++)
            {
                // Each copy hands over its own keys alone, so a Flush that replaced the file with
                // what its store knew would drop the other's. All 2 * 15 = 30 keys must remain.
                store.Write(new() { [copy + i] = i });
                store.Flush();
            }
        });

        Assert.Equal(30, new FileStore(folder.Path).Load().Count);
    }

    [Fact]
    public void AFolderThatCannotBeWrittenGivesOneErrorAndLosesNothingOnceItCan()
    {
        var errors = 0;
        void Count(LogLevel level, string message) => errors += level == LogLevel.Error ? 1 : 0;
        File.WriteAllText(folder["blocked"], "a file where the folder should be");
        var store = new FileStore(folder["blocked"]);

        Log.Written += Count;
        for (var i = 0; i < 3; i++)
        {
            store.Write(new() { ["Key" + i] = i });
            store.Flush();
        }

        Log.Written -= Count;
        File.Delete(folder["blocked"]);
        // No new Write comes before this Flush: the three values from the failed attempts must
        // still be waiting in the store.
        store.Flush();

        Assert.Equal(1, errors);
        Assert.Equal(3, store.Load().Count);
    }

    [Fact]
    public void AHeldLockIsWaitedForButOneThatCanNeverBeTakenFailsAtOnce()
    {
        var store = new FileStore(folder.Path);
        store.Load();
        // Flush blocks while the lock is held, so it gets a thread of its own; Write, called on
        // this thread, must not wait.
        var writer = new Thread(store.Flush);
        using (File.Open(folder["save.lock"], FileMode.OpenOrCreate, FileAccess.Write, FileShare.None))
        {
            store.Write(new() { ["Coins"] = 5 });
            writer.Start();
            // Still waiting after 200 ms; once the lock is released, the writer finishes by
            // itself.
            Assert.False(writer.Join(200));
        }
        Assert.True(writer.Join(2000));
        Assert.Equal(5L, Convert.ToInt64(new FileStore(folder.Path).Load()["Coins"]));

        // A read-only disk refuses the lock for good, as does a link into a folder that is not there.
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Links need a privilege there.");
        File.Delete(folder["save.lock"]);
        File.CreateSymbolicLink(folder["save.lock"], folder["gone/save.lock"]);
        var errors = new List<string>();
        void Collect(LogLevel level, string message)
        {
            if (level == LogLevel.Error)
                errors.Add(message);
        }

        Log.Written += Collect;
        var refused = Stopwatch.StartNew();
        store.Write(new() { ["Coins"] = 6 });
        store.Flush();
        refused.Stop();
        Log.Written -= Collect;

        Assert.InRange(refused.ElapsedMilliseconds, 0, 250);
        // The comparison stops after the first colon and blank, as the rest of the message depends
        // on the system.
        Assert.Equal([$"Progress can't be saved in {folder.Path}: "], errors.Select(line => line[..(line.IndexOf(':') + 2)]));

        // Once the lock can be had, what waited goes with the next save, and the writer has nothing left to do.
        File.Delete(folder["save.lock"]);
        store.Flush();
        Assert.Equal(6L, Convert.ToInt64(new FileStore(folder.Path).Load()["Coins"]));
    }

    [Fact]
    public void AProcessKilledWhileSavingLeavesOneWholeSnapshot()
    {
        string[] keys = [.. Enumerable.Range(0, 200).Select(index => $"Key{index}")];
        var program = Path.Combine(AppContext.BaseDirectory, "Marrowgate.Saver.dll");
        for (var round = 0; round < 12; round++)
        {
            var start = new ProcessStartInfo("dotnet", [program, folder.Path, .. keys]) { RedirectStandardOutput = true };
            using var saver = Process.Start(start)!;
            // Blocks until the saver reports a number that is already saved, so the kill cannot
            // come before the first save.
            var surelySaved = int.Parse(saver.StandardOutput.ReadLine()!);
            // A random delay of 0 to 59 ms, over twelve rounds in one folder, makes the kill fall
            // at different points of a save.
            Thread.Sleep(Random.Shared.Next(60));
            saver.Kill();
            saver.WaitForExit();

            Restart();
            // The 200 keys must agree on one number; two different numbers would mean a mixture of
            // two saves.
            var frame = Assert.Single(keys.Select(key => Preferences.GetInt(key)).Distinct());
            Assert.True(frame >= surelySaved);
            // A save cut short must not even be taken for damage, since then an older one would
            // have been loaded.
            Assert.Empty(Directory.GetFiles(folder.Path, "*damaged*"));
        }
    }

    /// <summary>
    /// Also serves as the first opening, so Close must accept that nothing is open. No test that
    /// restarts calls Save first, which means Close has to write what is pending.
    /// </summary>
    private void Restart()
    {
        Preferences.Close();
        Preferences.Open(new FileStore(folder.Path));
    }
}

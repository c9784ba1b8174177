/*
 * Checks that saved values survive restarts, kills, damaged files and a failing disk, and that the
 * log folds and rotates. Launch stands for starting the game: it closes the previous runtime and
 * opens the same folder again, and Store works on whichever runtime is current. Changes reach the
 * disk either through Save, which waits for the write, or through frames, after which a writer
 * works on its own and the test polls with OnDisk. Tests of damage write the files by hand before
 * launching, then look at the values, the notice and the copies set aside.
 */
using System.IO;
using System.Threading;
using System.Threading.Tasks;

namespace Cogshift.Tests.Engine.Storage;

public sealed class SaveTests : IDisposable
{
    /// <summary>Every save holds the coins, and the purse is what the player has won.</summary>
    private static readonly SaveRules Rules = new(["coins"], key => key == "purse");

    private readonly string folder = Directory.CreateTempSubdirectory("cogshift-").FullName;
    private Runtime? runtime;

    private string SavePath => Path.Combine(folder, SaveFile.Name);

    /// <summary>
    /// The runtime goes first, because while it is open it holds the folder.
    /// </summary>
    public void Dispose()
    {
        runtime?.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void ValuesOfEachTypeComeBackUnderOneKey()
    {
        Launch();
        Store.SetInt("key", 7);
        Store.SetFloat("key", 0.1f);
        Store.SetString("key", "a \"quoted\"\nline");
        Store.SetFloat("broken", float.NaN);
        // Nothing was flushed by hand, so closing the first runtime has to write the values out.
        Launch();

        Assert.Equal((7, 0.1f, "a \"quoted\"\nline"), (Store.GetInt("key"), Store.GetFloat("key"), Store.GetString("key")));
        // Keys differ by case, and NaN is not kept, so both calls return their fallback.
        Assert.Equal((3, 1f), (Store.GetInt("KEY", 3), Store.GetFloat("broken", 1f)));
        Assert.False(Notices.TryTake(out _));
    }

    [Fact]
    public void AValueThatKeepsChangingStillReachesTheDiskWithinTwoSeconds()
    {
        Launch();
        for (var frame = 1; frame <= 15; frame++)
        {
            Store.SetInt("frame", frame);
            // Each frame brings a new value, 1.5 s in all, so a writer that waited for a quiet
            // moment would never begin. No frame runs after the loop to help it.
            runtime!.Frame(0.1f);
        }

        Assert.True(SpinWait.SpinUntil(() => OnDisk("frame") > 0, TimeSpan.FromSeconds(10)));
    }

    /// <summary>A kill leaves the files as they are at that instant, so every instant of a run of writes is looked at.</summary>
    [Fact]
    public async Task TheSaveIsWholeAtEveryMomentOfAWrite()
    {
        Launch();
        // Makes each write long enough for the reader below to catch it halfway.
        Store.SetString("ballast", new string('x', 200_000));
        Save(coins: 1);
        var writer = Task.Run(() => Enumerable.Range(2, 40).ToList().ForEach(Save));
        while (!writer.IsCompleted)
        {
            // Sharing for write and delete lets the writer replace the file while it is being read
            // here.
            using var stream = new FileStream(SavePath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            Assert.NotNull(SaveData.Parse(stream));
        }

        await writer;
        // A torn temporary file, as a kill in mid-write leaves it, must not be taken for the save.
        // The last value written is 41, as the range is 40 numbers from 2.
        File.WriteAllText(SavePath + ".tmp", """{"ints":{"coi""");
        Launch();
        Assert.Equal(41, Store.GetInt("coins"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{"ints":{"coins":9""")]
    [InlineData("\0\u00ff garbage")]
    [InlineData("null")]
    [InlineData("""{"ints":{"coins":"many"}}""")]
    [InlineData("""{"ints":{"coins":99999999999}}""")]
    [InlineData("{}")]
    [InlineData("""{"ints":{"stranger":5},"floats":{},"strings":{}}""")]
    public void ADamagedSaveIsKeptAndItsCopyUsed(string damage)
    {
        // The last two rows are sound JSON, but they lack the coins that the rules demand, so they
        // count as damaged too.
        Launch();
        Save(coins: 5);
        File.WriteAllText(SavePath, damage);
        // The first name is taken, so the damaged file has to go to .corrupt2 and leave the
        // earlier one alone.
        File.WriteAllText(SavePath + ".corrupt", "an earlier mishap");
        Launch();

        Assert.Equal(5, Store.GetInt("coins"));
        Assert.Equal(damage, File.ReadAllText(SavePath + ".corrupt2"));
        Assert.True(Notices.TryTake(out var notice) && notice.Contains("damaged"));
    }

    [Theory]
    [InlineData("ints", "\"8580\"")]
    [InlineData("ints", "99999999999")]
    [InlineData("ints", "8580.5")]
    [InlineData("ints", "NaN")]
    [InlineData("floats", "-Infinity")]
    [InlineData("floats", "1e99")]
    [InlineData("strings", "7")]
    public void AValueThatCannotBeReadIsLostAlone(string section, string value)
    {
        // Only the chosen placeholder becomes an entry; the others are removed. For ints and
        // 8580.5 the first section reads {"coins":5,"level":8580.5}. The name holds NaN and
        // Infinity as text, which must come through untouched.
        var damage = """{"ints":{"coins":5,ints},"floats":{"volume":0.5,floats},"strings":{"name":"NaN \" Infinity",strings}}"""
            .Replace($",{section}", $",\"level\":{value}").Replace(",ints", "").Replace(",floats", "").Replace(",strings", "");
        File.WriteAllText(SavePath, damage);
        // The copy has the same damage, so it cannot supply the lost level.
        File.WriteAllText(SavePath + ".bak", damage);
        Launch();

        Assert.Equal((5, 0.5f, "NaN \" Infinity"), (Store.GetInt("coins"), Store.GetFloat("volume"), Store.GetString("name")));
        Assert.False(Store.Has("level"));
        Assert.True(Notices.TryTake(out var notice) && notice.Contains("lost") && notice.Contains("level"), notice);
        Assert.Equal(damage, File.ReadAllText(SavePath + ".corrupt"));
        Assert.Equal(damage, File.ReadAllText(SavePath + ".bak.corrupt"));
    }

    [Fact]
    public void WhenBothFilesAreDamagedBothAreKept()
    {
        File.WriteAllText(SavePath, "{}");
        File.WriteAllText(SavePath + ".bak", """{"ints":{"coins":""");
        Launch();
        Store.SetInt("coins", 1);
        // The new save must be written without touching the two files set aside.
        Runtime.System<KeyValueStore>().FlushAndWait();

        Assert.True(Notices.TryTake(out var notice) && notice.Contains("afresh"), notice);
        Assert.Equal("{}", File.ReadAllText(SavePath + ".corrupt"));
        Assert.Equal("""{"ints":{"coins":""", File.ReadAllText(SavePath + ".bak.corrupt"));
        Assert.Equal(1, OnDisk("coins"));
    }

    /// <summary>The game is frozen just after the change, as a kill would leave it: only the writer may still work.</summary>
    [Fact]
    public void WhatThePlayerHasWonReachesTheDiskAtTheEndOfItsFrame()
    {
        Launch();
        Save(coins: 5);
        Store.SetInt("purse", 300);
        // The rules single out the purse, so this one short frame must be enough to start the
        // write.
        runtime!.Frame(0.016f);

        Assert.True(SpinWait.SpinUntil(() => OnDisk("purse") == 300, TimeSpan.FromSeconds(5)));
    }

    [Fact]
    public void AFailingDiskLeavesTheOldSaveAndIsTriedAgain()
    {
        Launch();
        Save(coins: 5);
        // A folder with the temporary file's name makes writing that file fail.
        var obstacle = Directory.CreateDirectory(SavePath + ".tmp");
        Save(coins: 6);
        Assert.Equal(5, OnDisk("coins"));
        Assert.True(Notices.TryTake(out var notice) && notice.Contains("cannot be saved"));

        obstacle.Delete();
        Assert.True(SpinWait.SpinUntil(PlaysOnAndHasSaved, TimeSpan.FromSeconds(10)));

        // Polled until it succeeds. Each try plays a frame, so game time passes for the retry, and
        // nothing is changed in the store to prompt it.
        bool PlaysOnAndHasSaved()
        {
            runtime!.Frame(0.1f);
            return OnDisk("coins") == 6;
        }
    }

    [Fact]
    public void ASecondCopyIsRefusedTheFolder()
    {
        Launch();
        using var second = new Runtime();
        // The first runtime still holds the folder, and the answer is a plain false, not an
        // exception.
        Assert.False(DataFolder.TryOpen(second, folder, Rules));
    }

    [Fact]
    public void TheLogFoldsRepeatsAndRotates()
    {
        runtime = new Runtime();
        var path = Path.Combine(folder, "test.log");
        // Three equal lines become one and a count of 2 more. The 60 letters would then pass the
        // limit of 100, so the full file moves to .1 first. Leaving the block closes the log
        // before it is read.
        using (var log = new LogFile(path, limit: 100))
        {
            Array.ForEach(["again", "again", "again", new string('x', 60)], line => log.Write(LogLevel.Info, line));
        }

        Assert.Collection(File.ReadAllLines(path + ".1"), line => Assert.EndsWith("again", line), line => Assert.Contains("2 more", line));
        Assert.EndsWith("xxx", Assert.Single(File.ReadAllLines(path)));
    }

    /// <summary>
    /// Returns once the write has been tried, even if it failed, which the test of the failing disk
    /// relies on.
    /// </summary>
    private static void Save(int coins)
    {
        Store.SetInt("coins", coins);
        Runtime.System<KeyValueStore>().FlushAndWait();
    }

    /// <summary>
    /// Reads the file anew and bypasses the store's memory. A missing key gives 0, while a save
    /// that cannot be read at all throws.
    /// </summary>
    private int OnDisk(string key) => new SaveFile(folder, Rules).Read(out _)!.Ints.GetValueOrDefault(key);

    private void Launch()
    {
        // The old runtime must let go of the folder before the new one can open it.
        runtime?.Dispose();
        runtime = new Runtime();
        Assert.True(DataFolder.TryOpen(runtime, folder, Rules));

        // As the game's first frame does, so that what is saved is known for a save.
        Store.SetInt("coins", Store.GetInt("coins"));
    }
}

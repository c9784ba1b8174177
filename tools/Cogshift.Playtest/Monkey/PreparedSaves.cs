using System.Reflection;
using System.Text.Json;

namespace Cogshift.Playtest;

/// <summary>What the monkey finds in the data folder.</summary>
internal enum MonkeySave
{
    /// <summary>Nothing.</summary>
    Fresh,

    /// <summary>Every mode and level open, and money for everything.</summary>
    Rich,

    /// <summary>
    /// A rich save in which, before each sitting, values are put out of range or under another type. The device is odd too.
    /// </summary>
    Garbled,
}

/// <summary>Saves that no short play would lead to.</summary>
internal static class PreparedSaves
{
    private const int Fortune = 5_000_000;

    private static readonly int[] OddInts = [int.MinValue, -1000, -1, 0, 1, 2, 7, 11, 50, 51, 52, 1000, int.MaxValue - 1, int.MaxValue];
    private static readonly float[] OddFloats = [float.MinValue, -1f, 0f, float.Epsilon, 2f, float.MaxValue];
    private static readonly string[] OddStrings = ["", "-1", "\0{\"", "0001-01-01T00:00:00", "9999-12-31T23:59:59"];

    /// <summary>Keys that belong to a single screen. Those of the shared accessors are found by calling them.</summary>
    private static readonly string[] ScreenKeys =
    [
        "firsttime", "NewConvert", "RateDone", "RateUs", "GetWatchVideo1", "GetWatchVideo2", "GetWatchVideo3", "SecretMode",
        "Frommainmenu", "TotorialMode", "LastReward", "ConsentAnswer",
    ];

    public static void Enrich()
    {
        PrefsManager.SetCoinsValue(Fortune);
        PrefsManager.SetDiamondValue(Fortune);
        PrefsManager.SetGemsValue(Fortune);
        for (var mode = GameMode.BossFight; mode <= GameMode.Arena; mode++)
        {
            Playthrough.SaveProgress(mode, StoredRanges.Levels);
        }
    }

    public static SaveData Read(string folder) =>
        new SaveFile(folder, SavedKeys.Rules).Read(out _) ?? throw new PlaytestFailure("the save cannot be read");

    /// <summary>Gives every key that the game knows an odd value, and one key in five a value of the wrong type in its place.</summary>
    public static void Garble(string folder, Random random)
    {
        var (known, garbled) = (WithEveryKey(folder), new SaveData());
        Fill(known.Ints.Keys, garbled.Ints, OddInts, garbled.Strings, OddStrings);
        Fill(known.Floats.Keys, garbled.Floats, OddFloats, garbled.Ints, OddInts);
        Fill(known.Strings.Keys, garbled.Strings, OddStrings, garbled.Floats, OddFloats);
        new SaveFile(folder, SavedKeys.Rules).Write(garbled);

        void Fill<T, TWrong>(
            IEnumerable<string> keys, Dictionary<string, T> right, T[] odd, Dictionary<string, TWrong> wrong, TWrong[] odder)
        {
            foreach (var key in keys.Order(StringComparer.Ordinal))
            {
                if (random.Next(5) > 0)
                {
                    right[key] = odd[random.Next(odd.Length)];
                }
                else
                {
                    wrong[key] = odder[random.Next(odder.Length)];
                }
            }
        }
    }

    /// <summary>Settings that are well formed, of a device and of services that behave oddly.</summary>
    public static string OddSettings(Random random) => JsonSerializer.Serialize(new PlatformSettings
    {
        Simulate = new Simulation
        {
            PingMs = random.GetItems(OddInts, 1)[0],
            AvailableMemoryMb = random.GetItems(OddInts, 1)[0],
            TotalMemoryMb = random.GetItems(OddInts, 1)[0],
            ApiLevel = random.GetItems(OddInts, 1)[0],
            MediatedFill = random.Next(2) == 0,
            NetworkFill = random.Next(2) == 0,
            EventAnalytics = random.Next(2) == 0,
        },
    });

    private static SaveData WithEveryKey(string folder)
    {
        using (var runtime = new Runtime())
        {
            runtime.Install(new KeyValueStore(new SaveFile(folder, SavedKeys.Rules)));
            var setters = new[] { typeof(PrefsManager), typeof(GlobalThread) }
                .SelectMany(type => type.GetMethods(BindingFlags.Public | BindingFlags.Static))
                .Where(method => method.ReturnType == typeof(void) && method.GetParameters().Length == 1);
            foreach (var setter in setters)
            {
                for (var index = 0; index < StoredRanges.Cars; index++)
                {
                    setter.Invoke(null, [index]);
                }
            }

            Preferences.Instance.Save();
            Array.ForEach(ScreenKeys, key => Store.SetInt(key, 0));
            Store.SetString("LastRewardTime", "");
            Store.SetString("SetNetwork", "");
        }

        return Read(folder);
    }
}

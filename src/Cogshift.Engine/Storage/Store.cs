namespace Cogshift.Engine.Storage;

/// <summary>What the game remembers between runs. An int, a float and a string under one key are different values.</summary>
public static class Store
{
    private static KeyValueStore Current => Runtime.System<KeyValueStore>();

    public static int GetInt(string key, int fallback = 0) => Current.Values.Ints.GetValueOrDefault(key, fallback);

    /// <summary>A stored int that must lie in a range. One that does not counts as absent.</summary>
    public static int GetInt(string key, int fallback, int min, int max) =>
        GetInt(key, fallback) is var value && value >= min && value <= max ? value : fallback;

    public static float GetFloat(string key, float fallback = 0f) => Current.Values.Floats.GetValueOrDefault(key, fallback);

    public static string GetString(string key, string fallback = "") => Current.Values.Strings.GetValueOrDefault(key, fallback);

    public static void SetInt(string key, int value) => Current.Set(Current.Values.Ints, key, value);

    public static void SetFloat(string key, float value) => Current.Set(Current.Values.Floats, key, value);

    public static void SetString(string key, string value) => Current.Set(Current.Values.Strings, key, value);

    /// <summary>Whether a value of any type is stored under the key.</summary>
    public static bool Has(string key) => Current.Values.Has(key);

    public static void Clear() => Current.Clear();

    /// <summary>Starts writing to the disk now. It does not wait for the write.</summary>
    public static void Flush() => Current.Flush();
}

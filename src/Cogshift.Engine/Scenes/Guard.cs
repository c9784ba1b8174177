namespace Cogshift.Engine.Scenes;

/// <summary>
/// Runs a callback so that an exception ends only that callback, and is reported once. The words given with it begin the
/// report, to say what stopped.
/// </summary>
public static class Guard
{
    public static void Call(Action callback, string? stopped = null) => Call(callback, static action => action(), stopped);

    public static void Call<T>(T target, Action<T> callback, string? stopped = null) =>
        Call(target, callback, static (it, action) => action(it), stopped);

    public static void Call<T, TArgument>(T target, TArgument argument, Action<T, TArgument> callback, string? stopped = null)
    {
        try
        {
            callback(target, argument);
        }
        catch (Exception exception)
        {
            Log.Fault(exception, stopped);
        }
    }
}

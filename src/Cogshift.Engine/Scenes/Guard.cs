namespace Cogshift.Engine.Scenes;

/// <summary>Runs a callback so that an exception ends only that callback.</summary>
public static class Guard
{
    public static void Call(Action callback) => Call(callback, static action => action());

    public static void Call<T>(T target, Action<T> callback) => Call(target, callback, static (it, action) => action(it));

    public static void Call<T, TArgument>(T target, TArgument argument, Action<T, TArgument> callback)
    {
        try
        {
            callback(target, argument);
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
        }
    }
}

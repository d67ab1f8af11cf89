namespace Pellory.Engine.Scenes;

/// <summary>Calls into the game so that an exception there is logged and goes no further.</summary>
internal static class Guard
{
    public static void Call(Action callback) => Call(static action => action(), callback);

    public static void Call<T>(Action<T> callback, T argument)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}

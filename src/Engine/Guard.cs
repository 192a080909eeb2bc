namespace Engine;

/// <summary>Runs application code so that its failure is logged and the frame goes on.</summary>
public static class Guard
{
    public static void Run(Action action) => Run(action, static run => run());

    public static void Run<T>(T target, Action<T> action)
    {
        try
        {
            action(target);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}

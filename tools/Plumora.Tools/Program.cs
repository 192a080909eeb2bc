/*
 * Runs the command that the first argument names, out of those that Discovery creates, and turns
 * its outcome into the exit code. That is 0 for success, 1 when the command returns false or a
 * DesktopException ends it, and 2 for a usage error, which also lists the commands.
 */
using Engine.Desktop;

namespace Plumora.Tools;

internal static class Program
{
    private const int UsageError = 2;

    private static int Main(string[] args)
    {
        var commands = Discovery.CreateAll<ICommand>();
        try
        {
            string? name = args.FirstOrDefault();
            var command =
                commands.Find(command => command.Name == name)
                ?? throw new UsageException(name is null ? "Name a command." : $"Unknown command '{name}'.");
            // Without arguments the throw above comes first, so the slice from 1 never meets an
            // empty array, on which it would fail.
            return command.Run(new Arguments(args[1..])) ? 0 : 1;
        }
        catch (UsageException exception)
        {
            Console.Error.WriteLine(exception.Message);
            foreach (var command in commands)
                Console.Error.WriteLine($"  {command.Name} {command.Usage}");
            return UsageError;
        }
        catch (DesktopException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }
}

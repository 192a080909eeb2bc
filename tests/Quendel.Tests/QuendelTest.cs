namespace Quendel.Tests;

/// <summary>A run in which the framework's hooks have run, for a game of two empty scenes.</summary>
public abstract class QuendelTest : EngineTest
{
    protected QuendelTest() =>
        Run.Start(new Application(QuendelHooks.For(typeof(QuendelTest).Assembly), [() => [], () => []]));

    protected IEnumerable<string> Errors =>
        Logged.Where(line => line.Level == LogLevel.Error).Select(line => line.Message);
}

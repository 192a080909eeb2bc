/*
 * Checks that Precompiler.Compile readies an assembly's methods before their first call and runs
 * no static initialiser while doing so. The test compiles its own assembly, calls the nested
 * sample types, and compares the runtime's count of compiled methods before and after. Those
 * sample calls must stay out of the code before the count, or they would be compiled by being
 * called.
 */
using System.Runtime;

namespace Engine.Tests;

public sealed class PrecompilerTests
{
    [Fact]
    public void CompilesWhatIsCalledLaterWithoutRunningAnything()
    {
        Precompiler.Compile([typeof(PrecompilerTests).Assembly]);
        Assert.False(Flags.InitialiserRan);

        // Plain and generic methods, an iterator's interface methods and a generic type's code for a struct.
        long before = JitInfo.GetCompiledMethodCount(currentThread: true);
        // Adds 2, 1 and 0, the last because Held was never set; the loop then adds 0 + 1 + 2,
        // giving 6.
        int sum = Samples.Twice(1) + Samples.Echo("a").Length + new Samples().Held.Get();
        foreach (int number in Samples.Count(3))
            sum += number;
        long compiled = JitInfo.GetCompiledMethodCount(currentThread: true) - before;

        Assert.Equal(2 + 1 + 0 + 3, sum);
        Assert.Equal(0, compiled);
    }

    /// <summary>
    /// Kept apart from Initialised, so that reading the flag cannot itself trigger the initialiser
    /// being watched.
    /// </summary>
    private static class Flags
    {
        public static bool InitialiserRan;
    }

    private sealed class Initialised
    {
        private static readonly int Value = Start();

        public static int Read() => Value;

        private static int Start()
        {
            Flags.InitialiserRan = true;
            return 1;
        }
    }

    private sealed class Samples
    {
        public Holder<int> Held { get; } = new();

        public static int Twice(int number) => number * 2;

        public static T Echo<T>(T value)
            where T : class => value;

        public static IEnumerable<int> Count(int upTo)
        {
            for (int number = 0; number < upTo; number++)
                yield return number;
        }
    }

    private sealed class Holder<T>
    {
        private T? value;

        public void Set(T held) => value = held;

        public T? Get() => value;
    }
}

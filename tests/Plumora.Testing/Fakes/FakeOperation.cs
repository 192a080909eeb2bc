namespace Plumora.Testing.Fakes;

/// <summary>One operation of a fake service: how often it was asked, and when and how it answers.</summary>
public sealed class FakeOperation
{
    private readonly Queue<(long AskedOn, Action<bool> Reply)> waiting = new();

    /// <summary>Read when the answer is given, so it may be decided after the question.</summary>
    public bool Fails { get; set; }

    /// <summary>The frames between a question and its answer.</summary>
    public int DelayFrames { get; set; } = 1;

    /// <summary>While true nothing is answered. The answers come on the frame after it is cleared.</summary>
    public bool Held { get; set; }

    public int Calls { get; private set; }

    /// <summary>Some question has not been answered yet.</summary>
    public bool IsPending => waiting.Count > 0;

    /// <summary><paramref name="reply"/> is told, on the main thread, whether the operation succeeded.</summary>
    internal void Ask(Action<bool> reply)
    {
        Calls++;
        waiting.Enqueue((Time.Frame, reply));
    }

    internal Task<T> AskAsync<T>(Func<bool, T> result)
    {
        var completion = new TaskCompletionSource<T>();
        Ask(succeeded => completion.SetResult(result(succeeded)));
        return completion.Task;
    }

    /// <summary>Posts the answers that are due in the frame about to run.</summary>
    internal void PostAnswers()
    {
        while (!Held && IsPending && Time.Frame + 1 - waiting.Peek().AskedOn >= DelayFrames)
            Post(waiting.Dequeue().Reply);
    }

    private void Post(Action<bool> reply) => Runtime.Current.Post(() => reply(!Fails));
}

using System.Runtime.CompilerServices;

namespace Korvane.Engine;

/// <summary>Lets code await what a routine yields, as in <c>await Wait.NextFrame</c>, on the game's thread.</summary>
public static class Awaitables
{
    public static WaitAwaiter GetAwaiter(this Wait wait) => new(wait);

    /// <summary>Lets a task run on unawaited; should it fail, that is reported like any other fault.</summary>
    public static async void Forget(this Task task) => await task;

    /// <summary>Resumes the awaiting code when its wait is over.</summary>
    public readonly struct WaitAwaiter(Wait wait) : INotifyCompletion
    {
        public bool IsCompleted => false;

        public void GetResult()
        {
        }

        public void OnCompleted(Action continuation) => App.Current.Routines.Start(new Routine(Then(wait, continuation)));

        private static IEnumerable<Wait> Then(Wait wait, Action continuation)
        {
            yield return wait;
            continuation();
        }
    }
}

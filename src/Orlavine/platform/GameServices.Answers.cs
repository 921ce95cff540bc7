namespace Orlavine;

// The platform answers on its own time; its answers are run here, on the main thread between frames.
public sealed partial class GameServices
{
    private readonly List<(Task Task, Action Run)> awaiting = new();

    // An answer that is there already (a local cache) is taken at once, as the platform does.
    private void Await<T>(Task<T> task, Action<Task<T>> then)
    {
        if (task.IsCompleted) then(task);
        else awaiting.Add((task, () => then(task)));
    }

    private void Await(Task task, Action<Task> then)
    {
        if (task.IsCompleted) then(task);
        else awaiting.Add((task, () => then(task)));
    }

    private void RunAnswersThatArrived()
    {
        for (int i = 0; i < awaiting.Count; i++)
        {
            if (!awaiting[i].Task.IsCompleted) continue;
            var run = awaiting[i].Run;
            awaiting.RemoveAt(i--);
            run();
        }
    }
}

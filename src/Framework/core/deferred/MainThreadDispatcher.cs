namespace TAVI;

/// <summary>The next-frame queue under the name by which other threads look for it.</summary>
public abstract class MainThreadDispatcher : NextFrameCall
{
    public static void Enqueue(Action action) => Add(action);
}

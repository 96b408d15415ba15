namespace SleepyHouse.Desktop;

/// <summary>The system refused something that the program needs. The message is fit to show to the user.</summary>
public sealed class SdlException(string attempt) : Exception($"Cannot {attempt}: {SDL_GetError()}")
{
    internal static unsafe T* ThrowIfNull<T>(T* made, string attempt)
        where T : unmanaged => made is null ? throw new SdlException(attempt) : made;
}

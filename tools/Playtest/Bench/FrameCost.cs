using System.Diagnostics;

namespace SleepyHouse.Playtest;

/// <summary>What frames cost on average: processor time of the process and of the main thread, and time on the clock.</summary>
internal sealed class FrameCost
{
    private TimeSpan _process, _thread, _wall;
    private int _frames;

    public double Process => Milliseconds(_process);
    public double Thread => Milliseconds(_thread);
    public double Wall => Milliseconds(_wall);

    public void Time(int frames, Action frame)
    {
        var (process, thread, start) = (CpuClock.Process, CpuClock.Thread, Stopwatch.GetTimestamp());
        for (var i = 0; i < frames; i++)
            frame();
        _wall += Stopwatch.GetElapsedTime(start);
        (_process, _thread, _frames) = (_process + CpuClock.Process - process, _thread + CpuClock.Thread - thread, _frames + frames);
    }

    private double Milliseconds(TimeSpan total) => _frames == 0 ? 0 : total.TotalMilliseconds / _frames;
}

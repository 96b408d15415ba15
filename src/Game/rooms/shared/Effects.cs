namespace SleepyHouse.Rooms;

/// <summary>Sounds on the effects group, the way every room plays them.</summary>
public static class Effects
{
    public static void Play(string name) => AudioController.PlaySound(name, StreamGroup.FX, 1, false);

    public static void PlayInTurn(params string[] names) => AudioController.PlaySound(names, StreamGroup.FX, 0, 1, false);

    public static void Loop(string name) => AudioControllerBase.Play(name).Loop(true).Start();

    public static void Stop(string name) => AudioController.StopSound(name, StreamGroup.FX);
}

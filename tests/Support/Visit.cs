using TAVI;

namespace SleepyHouse.Tests;

/// <summary>The whole game, played by pointer from launch to the start of one room or mini-game.</summary>
public sealed class Visit : IDisposable
{
    private readonly Room _room;

    public Visit(Scenes scene, PlayOptions? options = null)
    {
        _room = Room.Of(scene)!;
        Child = new Child(options ?? new PlayOptions());
        Player = new Player(Child);
        Player.GoTo(scene);
    }

    public Child Child { get; }
    public Player Player { get; }

    public static bool Hears(string sound, StreamGroup group = StreamGroup.FX) => AudioController.IsSoundPlaying(sound, group);

    /// <summary>Whether the narrator is heard speaking that clip within that many seconds.</summary>
    public bool HearsLine(string clip, float within) => Child.WaitUntil(() => Hears(clip, StreamGroup.VOICE), within);

    /// <summary>Taps the back button and waits for the next scene.</summary>
    public void GoBack()
    {
        Child.Tap("backButton");
        Player.AwaitScene();
    }

    /// <summary>Plays the rest of the room from where it stands; throws unless its window ends up dark.</summary>
    public void Finish() => Player.FinishRoom(_room);

    public void Dispose() => Child.Dispose();
}

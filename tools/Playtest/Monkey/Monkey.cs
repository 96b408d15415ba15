using System.Collections.Concurrent;

namespace SleepyHouse.Playtest;

/// <summary>
/// Plays a scene for a while, lets a toddler loose on it, and then requires that the room can still be finished.
/// A bout's seed decides everything, the scene included.
/// </summary>
public sealed class Monkey(PlayOptions options)
{
    private static readonly Scenes[] _scenes = [.. ScenePlay.All.Keys.Append(Scenes.MainMenu).Order()];

    private readonly ConcurrentDictionary<Scenes, Lazy<float>> _lengths = [];

    public static int SceneCount => _scenes.Length;

    /// <summary>Runs that many bouts, with seeds from the options' own on, and gives a line for each failure.</summary>
    public IReadOnlyList<string> RunBouts(int count)
    {
        var failures = new ConcurrentDictionary<int, string>();
        // Seeds run on past the largest number to the least; any of them repeats its bout just as well.
        var seeds = Enumerable.Range(0, count).Select(bout => unchecked(options.Seed + bout));
        if (options.InWindow)
            seeds.ToList().ForEach(Try);
        else
            Parallel.ForEach(Partitioner.Create(seeds, EnumerablePartitionerOptions.NoBuffering), Try);
        return [.. failures.OrderBy(failure => failure.Key).Select(failure => failure.Value)];

        void Try(int seed)
        {
            try
            {
                RunBout(seed);
            }
            catch (PlayFailure failure)
            {
                failures[seed] = $"--seed {seed} --bouts 1 ({SceneOf(seed)}): {failure.Message}";
            }
        }
    }

    private static Scenes SceneOf(int seed) => _scenes[(uint)seed % _scenes.Length];

    private static void Recover(Player player, Room intended)
    {
        player.AwaitScene();
        if (Room.Of(Sight.Scene) is { } room)
            player.FinishRoom(room);
        if (!intended.IsDark)
            player.PlayRoom(intended);
    }

    private void RunBout(int seed)
    {
        var (scene, random) = (SceneOf(seed), new Random(seed));
        var room = Room.Of(scene) ?? Room.All[0];
        var headStart = scene == Scenes.MainMenu || random.Next(4) == 0 ? 0 : random.NextSingle() * LengthOf(scene);

        using var child = new Child(options with { Seed = seed });
        var player = new Player(child) { Hurries = true };
        try
        {
            if (scene != Scenes.MainMenu)
                player.GoTo(scene);
            child.Interrupt(() => player.FinishRoom(room), after: headStart);

            var mischief = new Mischief(child, random);
            mischief.Commit(random.Next(4) == 0 ? random.Next(3) : random.Next(10, 120));
            if (random.Next(5) == 0)
                mischief.Leave();
            child.Shoot("mess");
            Recover(new Player(child) { Hurries = true, SpareGoes = 3 }, room);
        }
        catch (PlayFailure)
        {
            child.Shoot("failure");
            throw;
        }
    }

    /// <summary>Seconds from the scene's start to the house, so that bouts fall anywhere in between, endings too.</summary>
    private float LengthOf(Scenes scene) => _lengths.GetOrAdd(scene, _ => new(() =>
    {
        using var child = new Child(options with { Seed = 0, InWindow = false, ShotsFolder = null });
        var player = new Player(child) { Hurries = true };
        player.GoTo(scene);
        var start = Clock.UnscaledTime;
        player.FinishRoom(Room.Of(scene)!);
        return Clock.UnscaledTime - start - Player.HouseLightsSeconds;
    })).Value;
}

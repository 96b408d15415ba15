namespace SleepyHouse.Playtest;

/// <summary>Takes a child through the house and its rooms, step by step and without hurry.</summary>
public sealed class Player(Child child)
{
    /// <summary>How long the house takes to light its windows.</summary>
    public const float HouseLightsSeconds = 2.2f;

    private const float LookEvery = 0.1f;
    private const float AnswerSeconds = 4;

    // The longest that a room keeps the child waiting is Meri's dishwasher.
    private const float PatienceSeconds = 40;
    private const float ListenSeconds = 15;
    private const float HintSeconds = 8.5f;
    private const int PulseFrames = 30;
    private const int MostActsPerScene = 150;
    private const int MostScenesPerRoom = 8;

    // The scene last uncovered, and how many touches the child had made by then.
    private (Scene Scene, int Touches) _uncovered;

    /// <summary>Extra goes for each step, for a scene that somebody else has left in a mess.</summary>
    public int SpareGoes { get; init; }

    /// <summary>Waits neither for the narrator nor for a hint.</summary>
    public bool Hurries { get; init; }

    /// <summary>From launch, or from wherever in the house, to the room's dark window.</summary>
    public void PlayRoom(Room room)
    {
        GoTo(room.Scene);
        FinishRoom(room);
    }

    /// <summary>Enters a room from the house, and plays on until it reaches that room or mini-game.</summary>
    public void GoTo(Scenes scene)
    {
        var room = Room.Of(scene) ?? throw new PlayFailure($"{scene} is not a room or a mini-game");
        AwaitScene();
        if (Sight.Scene == Scenes.MainMenu)
            OpenWindow(room);
        for (var scenes = 0; Sight.Scene != scene; scenes++)
        {
            if (Room.Of(Sight.Scene) != room || scenes > MostScenesPerRoom)
                throw new PlayFailure($"the way to {scene} led to {Sight.Scene}");
            PlayScene();
        }
    }

    /// <summary>Plays from where things stand until the house shows the room's window dark.</summary>
    public void FinishRoom(Room room)
    {
        AwaitScene();
        for (var scenes = 0; Sight.Scene != Scenes.MainMenu; scenes++)
        {
            if (scenes > MostScenesPerRoom)
                throw new PlayFailure($"{room.Scene} and its mini-games go round in circles");
            PlayScene();
        }

        child.Wait(HouseLightsSeconds);
        child.Shoot("after-" + room.Scene);
        if (!room.IsDark)
            throw new PlayFailure($"{room.Scene} ended, but its window is not dark");
    }

    /// <summary>All ten rooms, and on through the fog to the title.</summary>
    public void PlayCycle()
    {
        foreach (var room in Room.All)
            PlayRoom(room);
        child.Wait(4);
        child.Shoot("fog");
        Await(() => Sight.Reach("btn").Point is not null, "the title did not come back");
    }

    /// <summary>Takes the present scene's steps, waits for it to end, and for the next to be uncovered.</summary>
    public void PlayScene()
    {
        var play = ScenePlay.All.GetValueOrDefault(Sight.Scene) ?? throw new PlayFailure($"there is no play for {Sight.Scene}");
        var scene = SceneDirector.Active;
        bool IsOver() => Sight.IsChangingScene || SceneDirector.Active != scene;

        // The hints and the lines are held to the steps only in a scene that nobody else has touched.
        var isOwn = !Hurries && _uncovered == (scene, child.Touches);
        if (!Hurries)
            LookAround(isOwn ? play.Steps : [], IsOver);
        PlaySteps(play.Steps, IsOver, isOwn ? new Narration(child, play.Reminders) : null);
        AwaitScene();
    }

    /// <summary>Takes these steps, in the present scene, until all of them are done.</summary>
    public void Play(params Step[] steps) =>
        PlaySteps(steps, () => Sight.IsChangingScene || !steps.Any(step => step.IsDue), narration: null);

    /// <summary>Waits until a scene of the game is uncovered, closing whatever steps in between.</summary>
    public void AwaitScene()
    {
        Await(
            () => !Sight.IsChangingScene && Sight.Scene is not (Scenes.None or Scenes.RateMeScene) && Sight.IsCurtainUp,
            "the curtain did not lift");
        if (StrayLoops.Find() is { } loop)
            throw Failure(null, $"the loop \"{loop}\" is still playing");
        if (SceneDirector.Active != _uncovered.Scene)
            _uncovered = (SceneDirector.Active, child.Touches);
    }

    private void OpenWindow(Room room)
    {
        Await(() => Sight.Shows("btn") || Sight.Shows("backButton"), "the view came to rest on neither title nor house");
        if (Sight.Shows("btn"))
        {
            child.Wait(HouseLightsSeconds);
            child.Shoot("title");
            Play(Step.Tap("btn").Until(() => !Sight.Shows("btn")));
            child.Wait(2.5f);
            child.Shoot("house");
        }

        Play(Step.Leave(room.Window));
        AwaitScene();
    }

    /// <summary>Waits for the hint, like a child who does not know what to do, and checks it against the next of the steps.</summary>
    private void LookAround(IReadOnlyList<Step> steps, Func<bool> isOver)
    {
        if (child.WaitUntil(isOver, 1.2f))
            return;
        child.Shoot("start");
        if (child.WaitUntil(isOver, HintSeconds - 1.2f))
            return;
        child.WaitUntil(() => isOver() || Sight.ShowsHalo, 0.4f);
        child.Shoot("hint");

        // The hint points at the next thing to do: the thing to touch, or the place where it goes.
        if (steps.FirstOrDefault(step => step.IsDue) is not { } next || isOver())
            return;
        var aims = new[] { next.Subject, next.Target }.OfType<string>().Where(Sight.Shows).Select(Sight.CenterOf).ToList();
        foreach (var pulsing in Pulses.Watch(child, PulseFrames))
        {
            if (!isOver() && aims.Count > 0 && !aims.Any(Sight.PictureOf(pulsing).Contains))
                throw Failure(next, $"the hint pulses \"{pulsing.Name}\", away from it");
        }
    }

    private void PlaySteps(IReadOnlyList<Step> steps, Func<bool> isOver, Narration? narration)
    {
        var (last, goes, acts, waited) = ((Step?)null, 0, 0, 0);
        while (!isOver())
        {
            if (Interruptions.Close(child))
                continue;
            var step = steps.FirstOrDefault(step => step.IsDue);
            var (point, obstacle) = step is null ? default : Sight.Reach(step.Subject);
            var isListening = !Hurries && Sight.IsNarratorSpeaking && waited * LookEvery < ListenSeconds;
            if (step is null || point is null || isListening)
            {
                if (++waited * LookEvery > PatienceSeconds)
                    throw Failure(step, step is null ? "the scene does not end" : $"\"{step.Subject}\" {obstacle}");
                if (step is null && waited % 20 == 10)
                    child.Shoot("watching");
                child.Wait(LookEvery);
                continue;
            }

            goes = ReferenceEquals(step, last) ? goes + 1 : 1;
            if (narration?.Next(step) is var (said, why))
                throw Failure(said, why);
            var isDone = Take(step, isOver);
            if ((!isDone && goes >= step.Goes + SpareGoes) || ++acts > MostActsPerScene)
                throw Failure(step, "it gave no answer");
            (last, waited) = (isDone ? null : step, 0);
        }

        if (narration?.Next(null) is var (lastSaid, lastWhy))
            throw Failure(lastSaid, lastWhy);
        if (narration?.Unheard is [_, ..] unheard)
            throw Failure(null, $"the narrator never said {string.Join(", ", unheard)}");
    }

    private bool Take(Step step, Func<bool> isOver)
    {
        try
        {
            step.Act(child, step.Moment is null ? null : step.Moment + "-held");
            var isDone = child.WaitUntil(() => !step.IsDue || isOver(), step.Goes > 1 ? 0.5f : AnswerSeconds);
            child.WaitUntil(isOver, 0.6f);
            if (isDone && step.Moment is not null)
                child.Shoot(step.Moment);
            return isDone;
        }
        catch (PlayFailure failure)
        {
            throw Failure(step, failure.Message);
        }
    }

    private void Await(Func<bool> condition, string otherwise)
    {
        for (var waited = 0f; !condition(); waited += LookEvery)
        {
            if (waited > PatienceSeconds)
                throw Failure(null, otherwise);
            Interruptions.Close(child);
            child.Wait(LookEvery);
        }
    }

    private static PlayFailure Failure(Step? step, string why) =>
        new($"{SceneDirector.Active.Name}{(step is null ? "" : ", " + step.Name)}: {why}");
}

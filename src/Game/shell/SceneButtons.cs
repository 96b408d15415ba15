using TAVI;

namespace SleepyHouse.Shell;

/// <summary>The corner buttons and the pause panel that every room and mini-game has.</summary>
public static class SceneButtons
{
    private const int SortingOrder = 100;

    public static void Add(Scene scene, Action back)
    {
        var canvas = scene.AddScreenCanvas("SceneButtons", SortingOrder);
        var corners = canvas.AddSafeArea();
        corners.AddRoundButton("backButton", "back", back).Place(Anchor.UpperLeft, Look.CornerMargin, -Look.CornerMargin);
        corners.AddRoundButton("pauseButton", "pause")
            .Place(Anchor.UpperRight, -Look.CornerMargin, -Look.CornerMargin)
            .Add(new PauseButton { pause = true });

        var panel = canvas.AddDialogue("pausePanel", 440, 440, (body, blocker) => new PausePanel
        {
            pannel = body,
            blocker = blocker,
            // The back key leaves the scene, so the panel must not listen to it as well.
            show_on_esc = false,
            // As an ordered view it makes the banner give way.
            contains_external_links = true,
            disable_on_overlap_view = false,
        }).pannel;
        panel.AddCaption("title", "Pause", 44, key: "pause_title").Place(Anchor.UpperCenter, 0, -44, 280, 60);
        panel.AddImage("moon", "interface/widgets#moonWindow").Place(Anchor.MiddleCenter, 0, 4);
        panel.AddRoundButton("resumeButton", "play")
            .Place(Anchor.LowerCenter, 0, -50, 144, 149)
            .Add(new PauseButton { pause = false });
    }
}

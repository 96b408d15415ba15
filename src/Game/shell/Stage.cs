namespace SleepyHouse.Shell;

/// <summary>What every scene of the game stands on.</summary>
public static class Stage
{
    /// <summary>A camera that shows 12.8 by 7.2 units at 16:9, and as much of that as it can in other windows.</summary>
    public static SceneObject AddCamera(Scene scene) => scene.Add("Main Camera").With(new Camera()).With(new SmartAspectRatio());

    /// <summary>Completes a room or a mini-game: its controller, the corner buttons, the back key and the camera.</summary>
    /// <returns>The camera's object.</returns>
    public static SceneObject Set<TController>(Scene scene, TController controller)
        where TController : SceneController<TController> => Set(scene, controller, controller.BackTo, controller.Exit_Level);

    /// <summary>The same for a scene that some other component runs.</summary>
    public static SceneObject Set(Scene scene, Component controller, Scenes backKeyLeadsTo, Action backButton)
    {
        scene.Add("controller").With(controller).With(new SwitchBackToScene { target_scene = backKeyLeadsTo });
        SceneButtons.Add(scene, backButton);
        return AddCamera(scene);
    }
}

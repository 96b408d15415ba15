namespace SleepyHouse.Items;

/// <summary>The dirty T-shirt.</summary>
public sealed class Drag_t_shirtD(SceneObject t_shirtDirtyLoc, SceneObject t_shirtDirtyCursor)
    : DirtyLaundry(t_shirtDirtyLoc, t_shirtDirtyCursor);

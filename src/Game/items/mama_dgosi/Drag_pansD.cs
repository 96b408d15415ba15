namespace SleepyHouse.Items;

/// <summary>The dirty trousers.</summary>
public sealed class Drag_pansD(SceneObject pansDirtyLoc, SceneObject pansDirtyCursor)
    : DirtyLaundry(pansDirtyLoc, pansDirtyCursor);

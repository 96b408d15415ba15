namespace SleepyHouse.Items;

/// <summary>The dirty skirt.</summary>
public sealed class Drag_skirtD(SceneObject skirtDirtyLoc, SceneObject skirtDirtyCursor)
    : DirtyLaundry(skirtDirtyLoc, skirtDirtyCursor);

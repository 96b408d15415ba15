namespace SleepyHouse.Items;

/// <summary>The dirty dotted sock.</summary>
public sealed class Drag_nosok2D(SceneObject nosok2DirtyLoc, SceneObject nosok2DirtyCursor)
    : DirtyLaundry(nosok2DirtyLoc, nosok2DirtyCursor);

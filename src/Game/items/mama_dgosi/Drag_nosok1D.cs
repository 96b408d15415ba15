namespace SleepyHouse.Items;

/// <summary>The dirty striped sock.</summary>
public sealed class Drag_nosok1D(SceneObject nosok1DirtyLoc, SceneObject nosok1DirtyCursor)
    : DirtyLaundry(nosok1DirtyLoc, nosok1DirtyCursor);

namespace SleepyHouse.Shell;

/// <summary>A window of the house and the room behind it. Only a lit window takes taps.</summary>
/// <param name="Curtains">The child that shows the window dark.</param>
internal sealed record HouseWindow(
    StartScreen_Controller.Enum_Stat_Scen Slot, SceneObject Pane, string Curtains, SceneObject Fire, Scenes Room)
{
    public bool IsStillToPlay => Status_Start_Scene.Inst.status_Scenes_all[(int)Slot];

    public void SetLit(bool lit)
    {
        Fire.Renderer.Enabled = Fire.Animator.Enabled = Pane.Collider.Enabled = lit;
        Pane.Child(Curtains).Renderer.Enabled = !lit;
    }
}

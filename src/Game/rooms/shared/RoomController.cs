namespace SleepyHouse.Rooms;

/// <summary>The controller of a room behind one of the ten windows.</summary>
public abstract class RoomController<TSelf>(string narratorKey, StartScreen_Controller.Enum_Stat_Scen slot)
    : SceneController<TSelf>(narratorKey, Scenes.MainMenu)
    where TSelf : RoomController<TSelf>
{
    protected static void ReturnToHouse() => Exits.LeaveFor(Scenes.MainMenu);

    /// <summary>From now on the room's window is dark, however the room is left.</summary>
    protected void MarkAsleep() => Status_Start_Scene.Inst.status_Scenes_all[(int)slot] = false;
}
